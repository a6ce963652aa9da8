using Goldlap.Engine.Input;
using Goldlap.Game.Online;

namespace Goldlap.Game.Start;

/// <summary>
/// Walks the start road, a step a frame: connection, version, account, start button. A step only asks the cloud and pauses; the
/// answer writes the next status.
/// </summary>
public sealed partial class StartManager : Widget
{
    /// <summary>A step that is not answered in so many seconds starts the road again.</summary>
    public const float WatchdogSeconds = 3;

    public STATUS stat;

    /// <summary>Account lookups that failed.</summary>
    public int retryCnt;

    private float pauseTime;

    /// <summary>The road's last question to the cloud: the step that asked it, and when. <c>Pause</c> for none.</summary>
    private (STATUS Step, double Time) asked;

    /// <summary>The step that found no connection, while the no-connection panel is up for it.</summary>
    private STATUS blockedAt;

    /// <summary>From the offer of the account's record until the road asks the cloud again.</summary>
    private bool isOffering;

    public enum STATUS
    {
        Pause,
        InternetCheck,
        InternetReady,
        FirebaseReady,
        VersionChecked,
        VersionDinied,
        FirstConnectButHasServerData,

        /// <summary>A load was refused, and its dialog is showing.</summary>
        AfterSocialLogin,
        FBJoin,
        AccountReady,
        Complete,
    }

    public StartSceneCtrl sceneCtrl { get; }

    private static FBManager Cloud => FBManager.Instance;

    /// <summary>Starts the road, or starts it again, with the account that the sign-in gave.</summary>
    public void OnSignInEnded(bool isSignedIn)
    {
        socialLoginAgainButton.Active = loginFailText.Active = !isSignedIn;
        (stat, asked) = (STATUS.InternetCheck, default);
    }

    /// <summary>
    /// Takes the answer to one of the road's questions, and says whether it did. Where the road no longer waits for the cloud,
    /// at the start button, the gate, the offer of the account's record or a failed load, it has asked nothing since it got
    /// there: an answer that comes then is to a question that the watchdog asked again, and that was answered since. It would
    /// take the button or the offer away from under the player's pointer.
    /// </summary>
    public bool TakeAnswer(STATUS next)
    {
        var isWaitingForPlayer = isOffering || stat is STATUS.VersionDinied or STATUS.FirstConnectButHasServerData
            or STATUS.AfterSocialLogin or STATUS.AccountReady or STATUS.Complete;
        if (!isWaitingForPlayer)
        {
            stat = next;
        }

        return !isWaitingForPlayer;
    }

    protected override void OnStart()
    {
        GPGSManager.Instance.startManager = this;
        stat = GPGSManager.Instance.isLogIn ? STATUS.InternetCheck : STATUS.Pause;
    }

    protected override void OnFrame()
    {
        if (Stage.Input.KeyWentDown(Key.Escape))
        {
            EscapeKeyCheck();
        }

        // The statuses are in the road's order. An answer may have moved the road on since the last frame, and then the panel
        // is out of date.
        if (stat > blockedAt)
        {
            tryAgainPanel.Hide();
        }

        TakeStep();
        loadingTier.Active = sceneCtrl.isReady
            && !(startButton.Active || tryAgainPanel.Active || versionDifPanel.Active || alertPopUp.Active);
        pauseTime = stat == STATUS.Pause && !alertPopUp.Active && !Cloud.isLoading ? pauseTime + Stage.DeltaTime : 0;
        if (pauseTime > WatchdogSeconds)
        {
            stat = STATUS.InternetCheck;
        }
    }

    private static void OpenStorePage() => GameRun.Current.Settings.OpenLink(GameRun.Current.Settings.Links.StorePage);

    private void TakeStep()
    {
        switch (stat)
        {
            case STATUS.InternetCheck:
                CheckInternet();
                break;
            case STATUS.InternetReady:
                Pause().FirebaseInit(this);
                break;
            case STATUS.FirebaseReady or STATUS.VersionChecked when !Data.IsInternetAvailable:
            case STATUS.AfterSocialLogin when !alertPopUp.Active:
                stat = STATUS.InternetCheck;
                break;
            case STATUS.FirebaseReady or STATUS.VersionChecked or STATUS.FBJoin when IsTooSoonToAskAgain():
                break;
            case STATUS.FirebaseReady:
                Ask(stat).CheckCurrentVersion(this);
                break;
            case STATUS.VersionChecked:
                Ask(stat).SearchUserId(this);
                break;
            case STATUS.VersionDinied when sceneCtrl.isReady && !versionDifPanel.Active:
                AllPopUpOff();
                versionDifPanel.Show();
                OpenStorePage();
                break;
            case STATUS.FirstConnectButHasServerData when GPGSManager.Instance.isLogIn && sceneCtrl.isReady && !Cloud.isLoading:
                // The road found the record after all and waits for the player now, not for a connection.
                tryAgainPanel.Hide();
                Pause();
                LoadDataAlertPopUp();
                break;
            case STATUS.FBJoin:
                Ask(stat).JoinID(this);
                break;
            case STATUS.AccountReady when sceneCtrl.isReady:
                ActiveStartBtn();
                stat = STATUS.Complete;
                break;
        }
    }

    private FBManager Pause()
    {
        // The account is in question again, so the board must wait. The no-connection panel stays: the road asks again behind
        // it, and it goes once the road is past the step that found no connection.
        startButton.Hide();
        (stat, pauseTime, isOffering) = (STATUS.Pause, 0, false);
        return Cloud;
    }

    private FBManager Ask(STATUS step)
    {
        asked = (step, Stage.Time);
        return Pause();
    }

    /// <summary>
    /// A step that comes again, or an earlier one, follows a failure. Asking at once would only fail again, as fast as the
    /// server answers, so the road waits as long as for an answer that does not come.
    /// </summary>
    private bool IsTooSoonToAskAgain() => stat <= asked.Step && Stage.Time - asked.Time < WatchdogSeconds;

    private void CheckInternet()
    {
        startButton.Hide();
        if (Data.IsInternetAvailable)
        {
            stat = STATUS.InternetReady;
        }
        else if (sceneCtrl.isReady && !tryAgainPanel.Active)
        {
            // A connection that comes and goes, such as a proxy that spoils one request, would otherwise flash the panel on
            // and off at every attempt, and could take it away just as the player presses Try again.
            blockedAt = asked.Step is STATUS.Pause ? STATUS.InternetCheck : asked.Step;
            tryAgainPanel.Show();
        }
    }

    private void LoadDataAlertPopUp()
    {
        isOffering = true;
        alertPopUp.Ask(T("S001003"), () => Cloud.LoadData(this), ResetServerDataAlertPopUp);
    }

    private void ResetServerDataAlertPopUp() =>
        alertPopUp.Ask(T("S001004"), () => Ask(STATUS.FBJoin).JoinID(this), LoadDataAlertPopUp);

    private void OnStartButtonClick()
    {
        if (stat == STATUS.Complete)
        {
            Data.SceneType = DataManager.SCENE_TYPE.COMBINE;
        }
    }

    private void OnTryAgainButtonClick()
    {
        tryAgainPanel.Hide();
        stat = STATUS.InternetCheck;
    }

    private void GPGSLogin()
    {
        GPGSManager.Instance.isLogIn = false;
        AllPopUpOff();
        GPGSManager.Instance.GooglePlayActivate();
    }

    private void EscapeKeyCheck() => alertPopUp.ToggleQuitQuestion();
}
