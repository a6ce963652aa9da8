/*
 * Signs the player in to the games service and writes the resulting account into Data.userInfo,
 * from which FBManager builds the path of its lookups. OnCreate starts the sign-in; SignIn stores
 * the account, then ReleaseRoad waits for the start manager and tells it the outcome. The
 * leaderboard and achievement methods report first, then go through ShowSignedIn, which asks for a
 * sign-in again if the service has no player.
 */
using Goldlap.Game.Online.Games;
using Goldlap.Game.Start;

namespace Goldlap.Game.Online;

/// <summary>The run's client of the games service. Its sign-in decides which cloud account the start road looks up.</summary>
public sealed class GPGSManager(IGamesService service, GPGSIds ids) : Node
{
    private const string GuestName = "Player";
    private const int Complete = 100;

    /// <summary>The sign-in attempt has ended, whether or not the player is signed in.</summary>
    public bool isLogIn;

    public static GPGSManager Instance => GameRun.Current.Online.Games;

    public IGamesService Service => service;

    /// <summary>
    /// Reads as null once the manager is destroyed, so ReleaseRoad waits for a living one instead
    /// of calling it.
    /// </summary>
    public StartManager? startManager { get => field is { IsDestroyed: false } ? field : null; set; }

    public void GooglePlayActivate() => service.Authenticate(SignIn);

    /// <summary>Reports the scores and shows the leaderboards.</summary>
    public void GooglePlayGamesLeaderBoardUI()
    {
        foreach (var board in Leaderboard.All(ids))
        {
            service.ReportScore(board.Id, board.Score(Data));
        }

        ShowSignedIn(service.ShowLeaderboards);
    }

    /// <summary>Reports the achievements that are earned and shows them all.</summary>
    public void GooglePlayGamesAchievementUI()
    {
        // With MyCarBestNum at 4, achievements up to CarLevel 5 count as earned.
        var earned = Achievement.All(ids).Where(achievement => Data.MyCarBestNum + 1 >= achievement.CarLevel);
        foreach (var achievement in earned.Reverse())
        {
            service.ReportProgress(achievement.Id, Complete);
        }

        ShowSignedIn(service.ShowAchievements);
    }

    protected override void OnCreate() => GooglePlayActivate();

    private void SignIn(bool result)
    {
        UseAccount(result ? service.Player : null);
        Run(ReleaseRoad(result));
    }

    private IEnumerator<Wait> ReleaseRoad(bool isSignedIn)
    {
        // A success needs only a living start manager; a failure also waits until its scene
        // controller is ready.
        yield return Wait.Until(() => startManager is { } road && (isSignedIn || road.sceneCtrl.isReady));
        startManager?.OnSignInEnded(isSignedIn);
        isLogIn = true;
    }

    private static void UseAccount(GamesPlayer? player)
    {
        var user = Data.userInfo;
        (user.accountType, user.accountID, user.userName) = player is null
            ? (DataManager.ACCOUNT_TYPE.GUEST, user.devID, GuestName)
            : (DataManager.ACCOUNT_TYPE.GOOGLE, player.Id, player.Name);
    }

    private void ShowSignedIn(Action show)
    {
        if (service.Player is null)
        {
            service.Authenticate(signedIn =>
            {
                if (signedIn)
                {
                    // Must come before SearchUserId, whose lookup path is made from the account
                    // stored here.
                    UseAccount(service.Player);
                    FBManager.Instance.SearchUserId();
                    show();
                }
            });
        }

        show();
    }
}
