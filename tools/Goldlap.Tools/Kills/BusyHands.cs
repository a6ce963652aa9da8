using Goldlap.Tools.Bench;

namespace Goldlap.Tools.Kills;

/// <summary>
/// Until disposed, clicks where the start button and then the create button lie, and presses Escape. That key closes whatever is
/// open and otherwise saves, so the game reaches its board and saves there several times a second.
/// </summary>
internal sealed class BusyHands : IDisposable
{
    /// <summary>The place is in the pixels of a 540 x 960 window.</summary>
    private const string Round =
        "windowsize %1 540 960 windowfocus %1 mousemove --window %1 270 845 click 1 key --window 0 Escape";

    private readonly Thread _thread;
    private volatile bool _isDone;

    public BusyHands(GameProcess game)
    {
        _thread = new Thread(() =>
        {
            while (!_isDone)
            {
                game.Drive(Round.Split(' '));
            }
        });
        _thread.Start();
    }

    public void Dispose()
    {
        _isDone = true;
        _thread.Join();
    }
}
