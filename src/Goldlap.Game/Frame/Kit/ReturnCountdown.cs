namespace Goldlap.Game.Frame.Kit;

/// <summary>The seconds after a game's end, in which its result shows before the game returns to the board by itself.</summary>
public static class ReturnCountdown
{
    /// <summary>
    /// A routine for the caller to run. After a second's pause <paramref name="show"/> gets each second down to 0.
    /// </summary>
    public static IEnumerator<Wait> From(int seconds, Action<int> show, Action leave)
    {
        yield return UIManager.sec1;
        for (var left = seconds; left >= 0; left--)
        {
            show(left);
            yield return UIManager.sec1;
        }

        leave();
    }
}
