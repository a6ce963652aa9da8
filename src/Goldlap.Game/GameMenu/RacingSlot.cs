/*
 * Shows one map with a level selector, its rewards and a start button, or a lock in place of the
 * controls. Step and OnShown only change dLevel; a watch on dLevel and the record then calls
 * SetText to redraw the rest. Starting hands the map number and level to the shared picker, which
 * enters the race. Levels count from 0 in the code and from 1 on screen.
 */
using Goldlap.Game.Race;

namespace Goldlap.Game.GameMenu;

/// <summary>One race map. The levels won can be looked at, but only the next one can be entered.</summary>
public sealed class RacingSlot : Card
{
    private readonly RacingMap _map;
    private readonly int _number;
    private readonly RacingCarSelectPopUp _picker;
    private readonly ProgressBar dLvImage = new(Theme.Car, 56);
    private readonly Label dLvText = new Label(Lettering.BoldBody).Centred();
    private readonly Label eButtonText = new Label(Lettering.BoldHeading).Centred();
    private readonly Icon clearImage = new("icons/trophy", 56);

    public RacingSlot(RacingMap map, int number, RacingCarSelectPopUp picker)
    {
        (_map, _number, _picker) = (map, number, picker);
        dLvDownBtn = new IconButton("icons/arrow-left", Theme.Slate, () => Step(-1), size: 76);
        dLvUpBtn = new IconButton("icons/arrow-right", Theme.Slate, () => Step(1), size: 76);
        eButton = new Button(Theme.Green, OnEntanceButtonClick) { eButtonText }.Sized(230, 130);
        var controls = new Row(20)
        {
            new Column(8) { new Row(10) { dLvDownBtn, dLvImage.With(dLvText).Grow(), dLvUpBtn }, BuildRewards() }.Grow(),
            eButton,
        };
        // Map 0 has no map before it, so the index is held at 0. The lock is built for element
        // maps too, so raceConditions needs an entry for their numbers as well, though IsLocked
        // never shows it there.
        var lockObject = new MapLock(Math.Max(0, number - 1), GameMenuDesign.Shipped.raceConditions[number]).Tall(130);
        var title = new Row(12) { Label.Term(Lettering.Heading, map.Name), clearImage }.Tall(56);
        this.With(
            new MapThumbnail(map.Place, 204),
            new Column(4) { title, controls, lockObject }.Grow(),
            Watch.Value(() => IsLocked, isLocked => (lockObject.Active, controls.Active) = (isLocked, !isLocked)),
            Watch.Value(() => (dLevel, Record), _ => SetText()));
    }

    /// <summary>The level on show, counted from 0.</summary>
    public int dLevel { get; private set; }

    public Button dLvDownBtn { get; }

    public Button dLvUpBtn { get; }

    public Button eButton { get; }

    /// <summary>
    /// Element maps are open from the start; only the other season has conditions.
    /// </summary>
    private bool IsLocked => !_picker.isS2 && GameMenuDesign.Shipped.IsRaceLocked(_number);

    /// <summary>
    /// The highest level won, counted from 0, so a map without a win needs -1 for level 0 to be
    /// next.
    /// </summary>
    private int Record => (_picker.isS2 ? Data.typeRacingMaxLv : Data.racingMaxLv)[_number];

    /// <summary>
    /// A record of 2 makes level 3 the next one. At the top level the cap keeps dLevel on a level
    /// that is already won, so the start button stays disabled.
    /// </summary>
    private int NextLevel => Math.Min(Record + 1, DataManager.RACING_MAX_LV);

    private bool IsWon => Record >= dLevel;

    /// <summary>
    /// Checks the lock and the record itself, so a direct call obeys the same rules as the button.
    /// </summary>
    public void OnEntanceButtonClick()
    {
        if (!IsLocked && !IsWon)
        {
            _picker.SetRacing(_number, dLevel);
        }
    }

    /// <summary>
    /// Each showing returns to the next level to win, whatever level was browsed before.
    /// </summary>
    protected override void OnShown() => dLevel = NextLevel;

    /// <summary>
    /// An element map shows the first car of the typeCar entry with its number. Elsewhere the
    /// rubies are fixed for the map, and the emeralds follow the level on show.
    /// </summary>
    private Row BuildRewards() => _picker.isS2
        ? new Row(8, Align.Centre)
        {
            new Image(Data.typeCar[_number].cars[0].image).Sized(90, 54),
            new Label(Lettering.Body, "x 1"),
        }
        : new Row(8, Align.Centre)
        {
            new Icon(Currency.Ruby, 46),
            new Label(Lettering.Body, () => N0(_map.Rubies)).Margined(new Insets(Right: 24)),
            new Icon(Currency.Emerald, 46),
            Label.Watching(Lettering.Body, () => dLevel, level => N0(_map.Emeralds(level))),
        };

    /// <summary>
    /// With a record of 2, levels 0 to 3 can be shown; a step past either end flashes the level
    /// text and changes nothing.
    /// </summary>
    private void Step(int change)
    {
        if (dLevel + change >= 0 && dLevel + change <= NextLevel)
        {
            dLevel += change;
        }
        else
        {
            Counter.Flash(dLvText);
        }
    }

    private void SetText()
    {
        (dLvText.Text, dLvImage.Fill) = (LevelText(dLevel + 1), (dLevel + 1f) / RaceTables.Levels);
        (eButtonText.Text, eButton.Interactable, clearImage.Active) = (T(IsWon ? "UIK_RaceCleared" : "C014006"), !IsWon, IsWon);
    }
}
