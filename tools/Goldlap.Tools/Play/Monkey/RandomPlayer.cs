using Goldlap.Game.Board;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Play.Monkey;

/// <summary>
/// Does anything that a hand or a machine can do to the game, at any moment and at any frame rate. It is drawn to the buttons it
/// has pressed least, which takes it into every corner.
/// </summary>
public sealed partial class RandomPlayer : IPlayer
{
    private const float QuickestFrame = 1f / 144;

    /// <summary>Random presses confirm the quit question every minute or so, which would leave no long sittings.</summary>
    private const float HonouredQuits = 0.1f;

    private const float LongestGameSeconds = 200;

    private readonly HeadlessGame _game;
    private readonly Dice _dice;
    private readonly Watchdog _watchdog;
    private readonly MemoryLog _memory = new();

    /// <summary>Each move as many times as it is likely.</summary>
    private readonly Action[] _moves;

    /// <summary>Those that play a race or another game.</summary>
    private readonly Action[] _gameMoves;

    private (Scene? Scene, TimeSpan Until) _absorbed;
    private float _frameSeconds = HeadlessGame.FrameSeconds;
    private long _moveCount;

    public RandomPlayer(HeadlessGame game, int seed)
    {
        (_game, _dice, _watchdog) = (game, new Dice(seed), new Watchdog(game));
        (int Weight, Action Move)[] moves =
        [
            (240, PressButton), (10, HoldButton), (10, MashButton), (30, ClickAnywhere), (30, ClickBody),
            (40, DragCar), (12, DragAnywhere), (6, LeavePressed), (24, Scroll), (6, Type), (10, PressKey), (16, PressEscape),
            (20, Wait), (6, ChangeFrameRate), (3, Minimise), (1, LoseFocus), (1, ChangeConnection), (1, Draw),
        ];
        _moves = [.. moves.SelectMany(row => Enumerable.Repeat(row.Move, row.Weight))];
        _gameMoves = [ClickBody, ClickBody, ClickBody, ClickAnywhere, DragAnywhere, PressButton, MashButton];
        PlanSitting();
    }

    public Coverage Coverage { get; } = new();

    public void Act()
    {
        _game.Host.WasAskedToQuit &= Chance(HonouredQuits);
        if (_game.TimePlayed > _endOfSitting || _game.Host.WasAskedToQuit)
        {
            EndSitting();
        }
        else if (IsAbsorbed())
        {
            (Data.UIManager is { AlertPopUp.Active: true } ? PressEscape : _dice.Pick(_gameMoves))();
        }
        else
        {
            _dice.Pick(_moves)();
        }

        // Half of all moves follow the last one at once, before its animations have ended.
        Pass(Chance(0.5f) ? 0 : _dice.Range(0, 0.8f));
        _moveCount++;
        _watchdog.Check();
        _memory.Sample(_game.TimePlayed);
    }

    public void Report(TextWriter output)
    {
        output.WriteLine(
            $"{_moveCount} moves, {_quits} quits, {_crashes} crashes, {_saves} other saves, {_presses.Count} kinds of button");
        Coverage.Report(output);
        _memory.Report(output);
    }

    private bool Chance(float share) => _dice.Value < share;

    /// <summary>A number whose order of magnitude is evenly spread.</summary>
    private float AnySize(float least, float most) => least * MathF.Pow(most / least, _dice.Value);

    /// <summary>At least one frame.</summary>
    private void Pass(float seconds)
    {
        _game.Advance(Math.Max(seconds, _frameSeconds), _frameSeconds);
        Coverage.NoteScene(_game.Stage.Scene);
    }

    /// <summary>In half of the games it declines to leave for a good while, or none would ever come to its end.</summary>
    private bool IsAbsorbed()
    {
        if (_absorbed.Scene != _game.Stage.Scene)
        {
            var staysOn = Data.SceneType >= DataManager.SCENE_TYPE.RACING && Chance(0.5f);
            _absorbed =
                (_game.Stage.Scene, _game.TimePlayed + TimeSpan.FromSeconds(staysOn ? _dice.Range(0, LongestGameSeconds) : 0));
        }

        return _game.TimePlayed < _absorbed.Until;
    }

    private void Wait() => Pass(AnySize(0.5f, CarManager.Instance is null ? 6 : 12));

    private void ChangeFrameRate() =>
        _frameSeconds = Chance(0.1f) ? QuickestFrame : AnySize(HeadlessGame.FrameSeconds, Stage.LongestFrame);

    private void Draw() => _game.Picture(scale: 0.125f).Dispose();
}
