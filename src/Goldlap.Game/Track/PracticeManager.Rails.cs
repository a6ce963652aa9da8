/*
 * Moves the basic cars to another circuit while the board is hidden. SwitchPracticeRail hands
 * ChangeRail to the fade-in, and ChangeRail ends with the fade-out. PlaceRail, which the
 * constructor also calls, puts the sign and both finish lines where the rail's place wants them.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Online;

namespace Goldlap.Game.Track;

public sealed partial class PracticeManager
{
    private readonly Plate practiceCarSign = new Plate(Theme.Cream, 16) { Rim = 4, Width = 124, Height = 72 }
        .With(new Row(4, Align.Centre)
        {
            new Icon("icons/flag", 54),
            Label.Watching(Lettering.Heading, () => Data.railNumber, rail => Number(rail + 1)),
        })
        .Sorted(SortLayers.Marks);

    public static IReadOnlyList<PracticeRail> rails => PracticeRail.All;

    /// <summary>The number of rails owned.</summary>
    public static int CountIsAvailable() => rails.Count(rail => rail.isPurchased);

    /// <summary>Changes the rail behind a curtain.</summary>
    public void SwitchPracticeRail(int num) => UIManagerCombine.Instance.PracticeSceneFadeIn(() => ChangeRail(num));

    private void ChangeRail(int num)
    {
        // The number comes first because InUse reads it, and PlaceRail then reads the place that
        // Change has been given.
        Data.railNumber = num;
        _rail.Change(PracticeRail.InUse.Place);
        PlaceRail();
        // Highest level first: the cars are parked, then start 0.15 seconds apart, the third after
        // 0.3.
        var running = BasicCars.OrderByDescending(car => car.num).ToList();
        running.ForEach(car => car.SetCarInfoStopped());
        StartPracticeCarList(running);
        UIManagerCombine.Instance.PracticeSceneFadeOut();
        UIManagerCombine.Instance.railPanel.Hide();
        FBManager.Instance.SaveData();
    }

    private void PlaceRail()
    {
        practiceCarSign.Position = _rail.Place.Design.Sign!.Value;
        finishLine[0].LayAt(_rail.Place.Lines[0]);
        finishLine[1].LayAt(_rail.Place.Lines[1]);
    }
}
