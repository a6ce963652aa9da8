using System.Text.RegularExpressions;
using Goldlap.Game.Board;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Play.Monkey;

/// <summary>
/// Looks for the faults that throw nothing: a car stuck in mid-move, a garbled text, a scene that never lets go.
/// </summary>
internal sealed partial class Watchdog(HeadlessGame game)
{
    private const double LookSeconds = 3;
    private const double LongestMoveSeconds = 20;

    /// <summary>Random presses find the way back to the board long before this.</summary>
    private const double LongestAbsenceSeconds = 600;

    private Dictionary<(Car Car, CAR_STATE State, int Level), double> _busySince = [];
    private Stage? _stage;
    private double _lastLook;
    private double _lastOnBoard;

    /// <summary>An unfilled parameter, a tag that was not understood, or a number that is none.</summary>
    [GeneratedRegex(@"\{\w+\}|</?(color|size)|NaN|∞|Infinity|(?<![\w)] ?)-\d")]
    private static partial Regex Garble { get; }

    public void Check()
    {
        var now = game.Stage.UnscaledTime;
        if (_stage != game.Stage)
        {
            (_stage, _lastLook, _lastOnBoard) = (game.Stage, now, now);
        }

        // The start screen rightly waits for as long as there is no connection.
        _lastOnBoard = CarManager.Instance is null && game.IsOnline ? _lastOnBoard : now;
        if (now - _lastOnBoard > LongestAbsenceSeconds)
        {
            throw new InvalidOperationException("There seems to be no way back to the board.");
        }

        CheckCars(now);
        if (now - _lastLook > LookSeconds)
        {
            _lastLook = now;
            CheckTexts();
        }
    }

    private void CheckCars(double now)
    {
        var cars = CarManager.Instance is { } board ? board.cars.Concat(board.typeCars) : [];
        _busySince = cars.Where(IsBetweenStates).Select(car => (car, car.state, car.num))
            .ToDictionary(busy => busy, busy => _busySince.GetValueOrDefault(busy, now));
        foreach (var ((car, state, _), since) in _busySince)
        {
            if (now - since > LongestMoveSeconds)
            {
                throw new InvalidOperationException($"{car.body} is stuck in {state}.");
            }
        }
    }

    private bool IsBetweenStates(Car car) =>
        car.state is CAR_STATE.MAGNET or CAR_STATE.MOVE || (car.state == CAR_STATE.PICK && !game.Stage.Input.IsHeld);

    private void CheckTexts()
    {
        foreach (var label in game.Shown<Label>().Where(label => label.Ancestor<TextInput>() is null))
        {
            if (Garble.IsMatch(Markup.Plain(label.Text)))
            {
                throw new InvalidOperationException($"A label in {label.Owner} reads \"{label.Text}\".");
            }
        }
    }
}
