/*
 * Each call to Act waits half a second and then does one thing, the first that applies: get past
 * the start while there is no CarManager, press Escape on a popup, merge two idle cars of equal
 * number, or else click the create button.
 */
using Goldlap.Game.Board;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Play;

/// <summary>Creates cars and merges them.</summary>
public sealed class SensiblePlayer(HeadlessGame game) : IPlayer
{
    private const float Pace = 0.5f;

    public void Act()
    {
        game.Advance(Pace, Stage.LongestFrame);
        if (CarManager.Instance is not { } registry)
        {
            game.PassStart();
        }
        else if (game.Shown<PopUp>().Any())
        {
            game.Press(Engine.Input.Key.Escape);
        }
        else if (registry.cars.Where(car => car.IsIdle).GroupBy(car => car.num).FirstOrDefault(level => level.Count() > 1) is { } pair)
        {
            // The group holds at least two cars, so First and Last are never the same one.
            game.DragWorld(pair.First().body.Position, pair.Last().body.Position);
        }
        else
        {
            game.Click(game.Board.CreateButton.WorldPosition);
        }
    }

    /// <summary>
    /// Best numbers count from zero, so 0 is printed as level 1.
    /// </summary>
    public void Report(TextWriter output) => output.WriteLine($"Best car: level {Data.MyCarBestNum + 1}");
}
