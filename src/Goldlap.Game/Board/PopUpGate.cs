namespace Goldlap.Game.Board;

/// <summary>
/// Holds back the popups that open by themselves, rather than at a click, until the board lies bare and quiet: no panel, popup
/// or dialog is open and none has been for a second, nothing is held down, the last click is a second old, the tutor waits for
/// no click (but for what the player comes back to), and the board is not being left or coming in. Then it opens one of them,
/// and the next waits for that one to close. A popup that grew over a button just as it was pressed would swallow the click
/// meant for the button, so for its first moments the popup lets clicks through. What still waits when the player goes into a
/// game waits on in the board that is built on the way back.
/// </summary>
public sealed class PopUpGate(UIManagerCombine screen) : Node
{
    /// <summary>A player who has just clicked is likely to click again.</summary>
    public const float QuietSeconds = 1;

    /// <summary>How long a popup that opened by itself lets clicks through: about as long as a player takes to see it.</summary>
    public const float UnseenSeconds = 0.4f;

    private readonly List<Entry> _waiting = [];
    private double _lastClick = double.NegativeInfinity;

    /// <summary>When something last covered the board.</summary>
    private double _lastCovered = double.NegativeInfinity;

    /// <summary>The one it opened last, while that is on screen.</summary>
    private Entry? _shown;

    /// <summary>Which showing of its popup that was: a dialog may be opened again at once with something else.</summary>
    private int _showing;

    /// <summary>Whether a popup may open now without meeting a click or lying over something else.</summary>
    public bool IsQuiet
    {
        get
        {
            NoteClicksAndCovers();
            return !IsCovered && !screen.IsFading && !Stage.Input.IsHeld
                && Stage.UnscaledTime - Math.Max(_lastClick, _lastCovered) >= QuietSeconds;
        }
    }

    /// <summary>Whether the popup it opened last still lets clicks through. It covers the screen all the same.</summary>
    public bool IsShowingUnseen => _shown?.PopUp is { Active: true, TakesClicks: false } popUp && popUp.Showings == _showing;

    /// <summary>
    /// Asks a board built anew for a popup again. It holds only what the popup is to tell, such as a level or a term, and no
    /// part of the scene that first asked for it.
    /// </summary>
    public delegate void AskAgain(UIManagerCombine board);

    public bool IsWaiting(PopUp popUp) => IsWaitingFor(popUp);

    /// <summary>
    /// Calls <paramref name="open"/> at once if the moment is quiet, else at the first quiet moment that follows, and then only
    /// when <paramref name="awaits"/> has become false too. A later call with the same key, by default the popup, takes the
    /// place of an earlier one; a shared dialog that tells several things gives each its own key.
    /// </summary>
    /// <param name="isArrival">It is what the player comes back to, which opens even in a lesson that waits for a press.</param>
    /// <param name="again">
    /// How the board on the way back from a game asks for it, if it still waits as the player goes in. Without it, it is left
    /// behind: it comes again by itself, or no longer means anything.
    /// </param>
    public void Open(
        PopUp popUp, Action open, Func<bool>? awaits = null, object? key = null, bool isArrival = false, AskAgain? again = null)
    {
        key ??= popUp;
        _waiting.RemoveAll(entry => Equals(entry.Key, key));
        _waiting.Add(new Entry(key, popUp, open, awaits, isArrival, again));
        OpenWhatMay();
    }

    protected override void OnCreate() => Stage.FrameEnding += GiveWayToWhatThePlayerOpened;

    // What waited from before is asked for first, ahead of the arrivals of the world, whose steps come after the screen's.
    protected override void OnStart()
    {
        var fromBefore = Data.PopUpsForTheWayBack.ToArray();
        Data.PopUpsForTheWayBack.Clear();
        Array.ForEach(fromBefore, again => again(screen));
    }

    // Nothing opens while the board is being left, so all that the player has yet to see is waiting.
    protected override void OnDestroy()
    {
        Stage.FrameEnding -= GiveWayToWhatThePlayerOpened;
        if (DataManager.IsGameScene(Data.SceneType))
        {
            Data.PopUpsForTheWayBack.AddRange(_waiting.Select(entry => entry.Again).OfType<AskAgain>());
        }
    }

    protected override void OnFrame()
    {
        NoteClicksAndCovers();
        TakeBackWhatWasUnseen();
        OpenWhatMay();
    }

    /// <summary>
    /// Whether a panel, a popup or a dialog is open, or the scene is changing. The curtain that lifts as the scene begins holds a
    /// popup back too, but asks for no quiet second after it: nothing could be pressed under it.
    /// </summary>
    private bool IsCovered => IsOpenBesides(null) || Data.IsChangingScene;

    private static bool HasOpenPopUp(Node layer, PopUp? besides)
    {
        for (var i = 0; i < layer.Children.Count; i++)
        {
            if (layer.Children[i] is PopUp { Active: true } popUp && popUp != besides)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a panel, a popup or a dialog other than this one is open.</summary>
    private bool IsOpenBesides(PopUp? popUp) => screen.PanelOnCheck() || (screen.AlertPopUp.Active && screen.AlertPopUp != popUp)
        || HasOpenPopUp(screen.PopUps, popUp) || HasOpenPopUp(Stage.Lasting.Ui, popUp);

    /// <summary>
    /// What a click or a press through the popup it opened last opens, while that one still lets them through, is the player's
    /// answer and takes its place, as a button that closes every popup does: the one never seen closes and waits again.
    /// </summary>
    private void GiveWayToWhatThePlayerOpened()
    {
        if (IsShowingUnseen && IsOpenBesides(_shown!.Value.PopUp))
        {
            _shown.Value.PopUp.Hide();
        }
    }

    private void NoteClicksAndCovers()
    {
        if (Stage.Input.WentDown || Stage.Input.WentUp)
        {
            _lastClick = Stage.UnscaledTime;
        }

        if (IsCovered)
        {
            _lastCovered = Stage.UnscaledTime;
        }
    }

    /// <summary>
    /// A click that went through a popup still growing in may have closed it, as a menu button closes every popup, or have put
    /// something else in its place, as a question in the shared dialog. The player never saw it, so it waits for its turn again,
    /// ahead of the others, unless it has been asked for anew meanwhile.
    /// </summary>
    private void TakeBackWhatWasUnseen()
    {
        if (_shown is not { } shown || (shown.PopUp.Active && shown.PopUp.Showings == _showing))
        {
            return;
        }

        _shown = null;
        if (shown.PopUp.WasClosedUnseen && !IsWaitingFor(shown.Key))
        {
            _waiting.Insert(0, shown);
        }
    }

    // A loop, not a lambda: a method whose lambda captures a local allocates on every call, even one that returns early, and
    // the gate checks every frame.
    private bool IsWaitingFor(object key)
    {
        foreach (var entry in _waiting)
        {
            if (Equals(entry.Key, key))
            {
                return true;
            }
        }

        return false;
    }

    // One at a time, in the order asked for; one that finds it has nothing to show lets the next have its turn.
    private void OpenWhatMay()
    {
        for (var i = 0; i < _waiting.Count && IsQuiet; i++)
        {
            var entry = _waiting[i];
            if ((entry.IsArrival || !screen.Tutor.WaitsForPress) && entry.Awaits?.Invoke() != true)
            {
                _waiting.RemoveAt(i--);
                entry.Open();
                if (entry.PopUp.Active)
                {
                    entry.PopUp.TakeNoClicksFor(UnseenSeconds);
                    (_shown, _showing) = (entry, entry.PopUp.Showings);
                }
            }
        }
    }

    /// <param name="IsArrival">
    /// What the player comes back to, after an absence or a game, opens even in a lesson that waits for a press, whose banner
    /// comes back when it closes. Others wait for the lesson to move on.
    /// </param>
    private readonly record struct Entry(
        object Key, PopUp PopUp, Action Open, Func<bool>? Awaits, bool IsArrival, AskAgain? Again);
}
