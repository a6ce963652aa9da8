using Goldlap.Game.Board;
using Goldlap.Game.Track;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Play;

/// <summary>What must hold between any two frames, whatever the player does.</summary>
public sealed class Invariants(HeadlessGame game)
{
    /// <summary>How far a car may stick out, in world units, while the cars are changing size.</summary>
    private const float EdgeTolerance = 0.3f;

    /// <summary>No intro, fade or countdown keeps every button from the player for this long.</summary>
    private const double LongestWaitSeconds = 60;

    /// <summary>Looking for a button walks the whole scene, so it is done only this often.</summary>
    private const double LookSeconds = 10;

    private (Stage Stage, double Time)? _lastWayOut;

    /// <exception cref="InvalidOperationException">Something does not hold.</exception>
    public void Check()
    {
        foreach (var currency in Enum.GetValues<Currency>())
        {
            Require(Data.Balance(currency) >= 0, $"{currency} is negative.");
        }

        // Leaving the board clears the track's counts at once, while its cars run on through the fade.
        if (CarManager.Instance is not null && !Data.IsChangingScene)
        {
            CheckCounts(CarManager.Instance);
            CheckPlaces(CombineManager.Instance!);
            CheckPlaces(CombineManager2.Instance!);
        }

        CheckWayOut();
    }

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new InvalidOperationException(complaint);
        }
    }

    private static void Agree(string counted, int count, int cars) =>
        Require(count == cars, $"The count of {counted} is {count}, but there are {cars}.");

    private static bool HoldsATrackPlace(Car car) => car.state is CAR_STATE.RUN or CAR_STATE.MOVE;

    private static void CheckCounts(CarManager registry)
    {
        Agree("basic cars", Data.myCarCnt, BodiesOn(CombineManager.Instance!));
        Agree("element cars", Data.typeCarCnt, BodiesOn(CombineManager2.Instance!));
        Agree("basic cars on the track", Data.PracticeCarCnt, registry.cars.Count(HoldsATrackPlace));
        Require(Data.PracticeCarCnt <= Data.practiceCarMax, "The track holds more cars than it has room for.");
        foreach (var element in Data.typeCar)
        {
            var running = registry.typeCars.Count(car => car.type == element.type && HoldsATrackPlace(car));
            Agree($"{element.type} cars on the track", element.trackCarCnt, running);
        }

        var sent = registry.cars.Concat(registry.typeCars).Count(car => car.state == CAR_STATE.RUN);
        Agree("running cars", sent, PracticeManager.Instance!.Cars.Count);
    }

    private static int BodiesOn(BoardManager board) => board.Children.OfType<CarCombine>().Count(body => !body.IsDespawned);

    private static void CheckPlaces(BoardManager board)
    {
        foreach (var car in board.Cars.Where(car => car.IsIdle))
        {
            // Written so that a position that is not a number fails too.
            if (!(Vector2.Distance(car.body.Position, board.Area.Clamp(car.body.Position)) <= EdgeTolerance))
            {
                throw new InvalidOperationException($"{car.body} lies outside its board, at {car.body.Position}.");
            }
        }
    }

    private void CheckWayOut()
    {
        var now = game.Stage.UnscaledTime;
        if (_lastWayOut is not { } last || last.Stage != game.Stage)
        {
            _lastWayOut = (game.Stage, now);
        }
        else if (now - last.Time > LookSeconds
            && game.Shown<Pressable>().Any(button => button.Interactable && game.CanReach(button)))
        {
            _lastWayOut = (game.Stage, now);
        }
        else if (now - last.Time > LongestWaitSeconds)
        {
            throw new InvalidOperationException("The screen has no way out: there is no button to press.");
        }
    }
}
