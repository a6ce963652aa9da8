using Goldlap.Game.Goals.Tutorial;

namespace Goldlap.Game.Board;

/// <summary>
/// Holds back the popups that open by themselves, rather than at a click, until a quiet moment: nothing is held down, the last
/// click is a second old, the tutor waits for no click, and the board is not being left. A popup that grew over a button just
/// as it was pressed would swallow the click meant for the button.
/// </summary>
public sealed class PopUpGate(Tutor tutor) : Node
{
    /// <summary>A player who has just clicked is likely to click again.</summary>
    public const float QuietSeconds = 1;

    private readonly List<(PopUp PopUp, Action Open, Func<bool>? Awaits)> _waiting = [];
    private double _lastClick = double.NegativeInfinity;

    /// <summary>Whether a popup may open now without meeting a click.</summary>
    public bool IsQuiet
    {
        get
        {
            NoteClicks();
            return !Stage.Input.IsHeld && Stage.UnscaledTime - _lastClick >= QuietSeconds && !TutorWaitsForClick
                && !Data.IsChangingScene;
        }
    }

    public bool IsWaiting(PopUp popUp) => _waiting.Exists(entry => entry.PopUp == popUp);

    /// <summary>
    /// Calls <paramref name="open"/> at once if the moment is quiet, else at the first quiet moment that follows, and then only
    /// when <paramref name="awaits"/> has become false too. A later call for the same popup takes the place of an earlier one.
    /// </summary>
    public void Open(PopUp popUp, Action open, Func<bool>? awaits = null)
    {
        _waiting.RemoveAll(entry => entry.PopUp == popUp);
        _waiting.Add((popUp, open, awaits));
        OpenWhatMay();
    }

    protected override void OnFrame()
    {
        NoteClicks();
        OpenWhatMay();
    }

    private bool TutorWaitsForClick => tutor.WaitsForPress;

    private void NoteClicks()
    {
        if (Stage.Input.WentDown || Stage.Input.WentUp)
        {
            _lastClick = Stage.UnscaledTime;
        }
    }

    private void OpenWhatMay()
    {
        if (_waiting.Count == 0 || !IsQuiet)
        {
            return;
        }

        // In the order asked for, as they opened before there was a gate.
        for (var i = 0; i < _waiting.Count; i++)
        {
            var entry = _waiting[i];
            if (entry.Awaits?.Invoke() != true)
            {
                _waiting.RemoveAt(i--);
                entry.Open();
            }
        }
    }
}
