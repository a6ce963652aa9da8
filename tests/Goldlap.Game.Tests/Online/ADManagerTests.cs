/*
 * Checks when ADManager grants the reward registered for a placement. Board enters the board scene
 * under given network settings and registers a callback that counts grants; a test then requests
 * an ad and watches, skips or blocks it. One test goes through the skill reset button instead and
 * reads the cool-downs.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Online;
using Goldlap.Game.Online.Ads;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Online;

public sealed class ADManagerTests
{
    /// <summary>
    /// Raised by the callback that Board registers. xUnit creates a new instance for each case, so
    /// it starts at zero.
    /// </summary>
    private int _grants;

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"firstAdNetwork": {"enabled": false}}""")]
    public void OnlyAnAdWatchedToItsEndPaysAndASkippedOneDoesNotSpoilTheNext(string settings)
    {
        using var game = Board(settings, ADManager.EarnGold);

        ADManager.Instance.RewardBasedVideo(ADManager.EarnGold);
        game.Advance(AdCard.Seconds - 0.5f);
        game.SkipAd();
        // Runs past the moment the skipped ad would have ended, so a late payment would show up in
        // the count.
        game.Advance(1);
        ADManager.Instance.RewardBasedVideo(ADManager.EarnGold);
        game.Press(Key.Escape);
        game.Advance(AdCard.Seconds);
        Assert.Equal(0, _grants);
        Assert.False(game.Says("S001005"));

        for (var watched = 1; watched <= 2; watched++)
        {
            ADManager.Instance.RewardBasedVideo(ADManager.EarnGold);
            game.WatchAd();
            Assert.Equal(watched, _grants);
        }
    }

    [Theory]
    [InlineData(ADManager.GiftTruck, "AD001003")]
    [InlineData(ADManager.GoldTwice, "AD001004")]
    [InlineData(ADManager.ResetCooltimeS2, "AD001005")]
    public void WithNoAdToShowTheRewardIsGrantedWithANotice(string placement, string notice)
    {
        // Both networks are off, so the request itself must grant the reward, with no ad to wait
        // for.
        using var game = Board("""{"firstAdNetwork": {"enabled": false}, "secondAdNetwork": {"enabled": false}}""", placement);

        ADManager.Instance.RewardBasedVideo(placement);

        Assert.Equal(1, _grants);
        Assert.Contains($"{T("AD001002")}\n{T(notice)}", game.Texts);
    }

    [Fact]
    public void AFailedShowingDoesNotSpoilTheSecondNetworksNext()
    {
        using var game = Board("""{"firstAdNetwork": {"enabled": false}}""", ADManager.EarnGold);
        // Occupies the card with a showing whose callback does nothing, so the manager's request
        // right after it cannot be shown. Watching this ad to its end must therefore pay nothing,
        // and the following request must pay once.
        game.Find<AdCard>().TryShow(_ => { });
        ADManager.Instance.RewardBasedVideo(ADManager.EarnGold);
        game.WatchAd();
        Assert.Equal(0, _grants);

        ADManager.Instance.RewardBasedVideo(ADManager.EarnGold);
        game.WatchAd();
        Assert.Equal(1, _grants);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstBoardsResetButtonPaysAfterItsAdOrAtOnceWithoutAds(bool isNoAD)
    {
        using var game = HeadlessGame.AtBoard(data =>
            (data.isNoAD, data.activeSkillLV[0], data.ActiveSkillCoolTime[0], data.goldTwiceCoolTime) = (isNoAD, 1, 200, 200));
        game.Click(game.Board.Skills1.initCoolTimeButton);
        game.Click(game.Board.Skills1.coolTimeInitPopUp.adResetButton);
        if (!isNoAD)
        {
            // The cool-down has to be still running here, which proves that the click alone does
            // not reset it.
            Assert.True(Data.ActiveSkillCoolTimeCheck());
            game.WatchAd();
        }

        Assert.False(Data.ActiveSkillCoolTimeCheck());
        Assert.InRange(Data.adResetSkillCoolTime, 899, 900);
    }

    [Fact]
    public void OfflineNothingIsShownOrGranted()
    {
        using var game = Board("{}", ADManager.EarnGold);
        game.IsOnline = false;

        ADManager.Instance.RewardBasedVideo(ADManager.EarnGold);
        // Long enough for an ad to have run to its end, had one been shown.
        game.Advance(AdCard.Seconds + 1);

        Assert.True(game.Says("AD001001"));
        Assert.Equal(0, _grants);
    }

    [Fact]
    public void ARewardWhoseSceneHasBeenLeftIsSkipped()
    {
        using var game = Board("{}", ADManager.EarnGold);

        ADManager.Instance.RewardBasedVideo(ADManager.EarnGold);
        // Changes the scene type while the ad is up, so the ad is watched to its end but its
        // reward belongs to a scene already left.
        Data.SceneType = DataManager.SCENE_TYPE.START;
        game.WatchAd();

        Assert.Equal(0, _grants);
    }

    /// <summary>
    /// The scene is entered before registering because the callback is tied to the scene then on
    /// stage. The caller owns the returned game and disposes of it.
    /// </summary>
    private HeadlessGame Board(string settings, string placement)
    {
        var game = OnlineGames.WithSettings(settings).Enter(DataManager.SCENE_TYPE.COMBINE);
        ADManager.Instance.Register(placement, game.Stage.Scene, () => _grants++);
        return game;
    }
}
