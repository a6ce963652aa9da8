/*
 * Runs a start screen as a small state machine: outside code sets Status, and OnFrame acts on it.
 * TestConnection reports a working connection through the same property, or else shows the message
 * and the retry button. The start button needs two things in either order: the account must be
 * ready and the intro animation must have ended. A click then fades the screen out and changes the
 * scene.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Online;

namespace Goldlap.Game.Start;

/// <summary>
/// A start screen that tests the connection and leaves the account to whoever sets its <see cref="Status"/>. The game's own
/// start scene uses <see cref="StartManager"/>.
/// </summary>
public sealed class IntroManager : Widget
{
    private readonly Plate _transition = new(Theme.Ink, 0);
    private readonly Label _log = Label.Term(Lettering.BoldBody, "UIK_START_CHECK_INTERNET").Centred().Hidden();
    private readonly ConnectingSign _loading = new ConnectingSign().Hidden();
    private readonly AlertPopUp _alertPopUp = new();
    private readonly Button _tryAgainButton;
    private readonly StartButton _startButton;

    public IntroManager(StartAnimation animation)
    {
        _tryAgainButton =
            Button.Term("UIK_START_TRY_AGAIN", Theme.Green, TestConnection).Wide(500).Anchored(Anchor.Centre).Hidden();
        _startButton = new StartButton(OnStartButtonClick).Hidden();
        animation.Ended += _loading.Show;
        Add(new Column(14, Align.Centre) { _startButton, _loading, _log, _tryAgainButton }.Tall(440).Anchored(Anchor.BottomEdge));
        Add([_alertPopUp, _transition]);
    }

    public enum START_STATUS
    {
        /// <summary>
        /// Also the value that Status starts with, and the one OnFrame returns to once it has
        /// handled a passing step.
        /// </summary>
        PAUSE,
        INTERNET_READY,
        FIREBASE_READY,
        VERSION_CHECK_OK,
        LOGIN,
        ACCOUNT_READY,
    }

    public START_STATUS Status { get; set; }

    protected override void OnStart()
    {
        TestConnection();
        _transition.FadeTo(0, 0.5f).Eased(Ease.Linear).Then(_transition.Hide);
    }

    protected override void OnFrame()
    {
        if (Stage.Input.KeyWentDown(Key.Escape))
        {
            _alertPopUp.ToggleQuitQuestion();
        }

        switch (Status)
        {
            case START_STATUS.INTERNET_READY or START_STATUS.VERSION_CHECK_OK:
                Status = START_STATUS.PAUSE;
                break;
            case START_STATUS.FIREBASE_READY:
                Status = START_STATUS.PAUSE;
                // A successful retry leaves the message and button up; they go only when this step
                // is reached.
                _log.Active = _tryAgainButton.Active = false;
                break;
            // The sign appears when the animation ends, so an early ACCOUNT_READY simply stays set
            // until then. Hiding the sign makes this case run once.
            case START_STATUS.ACCOUNT_READY when _loading.Active:
                _loading.Hide();
                _startButton.Show();
                break;
        }
    }

    private void TestConnection()
    {
        if (Data.IsInternetAvailable)
        {
            Status = START_STATUS.INTERNET_READY;
        }
        else
        {
            _log.Active = _tryAgainButton.Active = true;
        }
    }

    private void OnStartButtonClick()
    {
        FBManager.Instance.TimeCheck();
        _transition.Show();
        // The scene type changes only after the fade, so the switch happens behind the cover.
        _transition.FadeTo(1, 0.1f).Eased(Ease.Linear).Then(() => Data.SceneType = DataManager.SCENE_TYPE.COMBINE);
    }
}
