namespace Goldlap.Tools.Play.Monkey;

// What happens to the game from outside: pauses, lost connections, quits, crashes, and other people's saves.
public sealed partial class RandomPlayer
{
    private const float ShortestSittingSeconds = 8;
    private const float LongestSittingSeconds = 900;
    private const float LongestAbsenceSeconds = 3 * 86_400;

    private TimeSpan _endOfSitting;
    private int _quits;
    private int _crashes;
    private int _saves;

    private TimeSpan Absence() => TimeSpan.FromSeconds(AnySize(1, LongestAbsenceSeconds));

    private void PlanSitting() =>
        _endOfSitting = _game.TimePlayed + TimeSpan.FromSeconds(AnySize(ShortestSittingSeconds, LongestSittingSeconds));

    private void Minimise()
    {
        _game.Run.Pause();
        _game.Host.PassTime(Absence());
        _game.Run.Resume();
    }

    private void LoseFocus() => _game.Run.LoseFocus();

    private void ChangeConnection() => _game.IsOnline = !_game.IsOnline || Chance(0.5f);

    private void EndSitting()
    {
        if (!_game.Host.WasAskedToQuit && Chance(0.5f))
        {
            _crashes++;
            _game.Restart(Absence(), crash: true);
        }
        else
        {
            _quits++;
            QuitAndComeBack();
        }

        // The first sitting is a new player's, and the second a rich one's, so that even a short play sees both.
        if (_saves == 0 || Chance(0.2f))
        {
            TakeOverSave(isRich: _saves++ == 0 || Chance(0.7f));
        }

        PlanSitting();
    }

    private void QuitAndComeBack()
    {
        _game.Run.Quit();
        var before = Possessions.OfPlayer();

        // The quit has been done.
        _game.Restart(Absence(), crash: true);
        if (Possessions.OfPlayer() is var after && after != before)
        {
            throw new InvalidOperationException($"The player quit with {before}, and came back to {after}.");
        }
    }

    private void TakeOverSave(bool isRich)
    {
        Data.LoadDelete();
        if (isRich)
        {
            RichSave.Arrange(Data, _dice);
        }

        _game.Restart();
    }
}
