using Goldlap.Game.Online.Ads;
using Goldlap.Game.Settings;

namespace Goldlap.Game.Online;

/// <summary>Rewarded ads: one from the first network, else one from the second, else the reward for nothing.</summary>
public sealed partial class ADManager(IFirstAdNetwork first, ISecondAdNetwork second, GameSettings settings) : Node
{
    public const string GiftTruck = "giftTruck";
    public const string GoldTwice = "goldTwice";
    public const string EarnGold = "earnGold";
    public const string ResetCooltime = "resetCooltime";
    public const string ResetCooltimeS2 = "resetCooltimeS2";

    private readonly Dictionary<string, (Node Receiver, Action Grant)> _grants = [];
    private IRewardedAd? rewardBasedVideo;

    /// <summary>The placement that the first network's ad is showing for.</summary>
    private string tempType = "";

    public static ADManager Instance => GameRun.Current.Online.Ads;

    /// <summary>Says what a placement's reward is, for as long as <paramref name="receiver"/> lives.</summary>
    public void Register(string type, Node receiver, Action grant) => _grants[type] = (receiver, grant);

    /// <summary>Shows an ad, and grants the placement's reward when it has been watched to its end.</summary>
    public void RewardBasedVideo(string type)
    {
        if (!Data.IsInternetAvailable)
        {
            Data.UIManager?.AlertPopUp.Tell(T("AD001001"));
        }
        else if (rewardBasedVideo is { CanShow: true })
        {
            tempType = type;
            rewardBasedVideo.Show(HandleRewardBasedVideoRewarded);
        }
        else if (isUAdLoad)
        {
            RewardCallBack2 = () => Grant(type);
            ShowAd();
        }
        else
        {
            LoadAd();
            RewardBasedVideoRewardedNoAd(type);
        }
    }

    protected override void OnCreate()
    {
        Initialize();
        RequestRewardBasedVideo();
    }

    private static void Log(string line) => Stage.Host.Log(line);

    private void RewardBasedVideoRewardedNoAd(string type)
    {
        // A dialog that the truck's gift brings up matters more than the notice, so there it comes last.
        if (type == GiftTruck)
        {
            Tell("AD001003");
            Grant(type);
        }
        else
        {
            Grant(type);
            Tell(type == GoldTwice ? "AD001004" : "AD001005");
        }

        static void Tell(string term) => Data.UIManager?.AlertPopUp.Tell($"{T("AD001002")}\n{T(term)}");
    }

    private void HandleRewardBasedVideoRewarded()
    {
        Log("show AD");
        Grant(tempType);
        tempType = "";
    }

    private void Grant(string type)
    {
        if (_grants.TryGetValue(type, out var reward) && !reward.Receiver.IsDestroyed)
        {
            Stage.Guard(reward.Grant);
        }
    }

    private void RequestRewardBasedVideo()
    {
        rewardBasedVideo?.Destroy();
        rewardBasedVideo = null;
        first.Load(Data.IsDebugMode ? settings.FirstAdNetwork.TestUnitId : settings.FirstAdNetwork.UnitId, Keep, Log);
    }

    private void Keep(IRewardedAd ad)
    {
        rewardBasedVideo = ad;
        ad.Paid += (value, currency) => Log($"Rewarded ad paid {value} {currency}.");
        ad.Noted += activity => Log($"Rewarded ad: {activity}.");
        ad.Closed += () =>
        {
            Log("Rewarded Ad full screen content closed.");
            RequestRewardBasedVideo();
        };
        ad.FailedToOpen += error =>
        {
            Log($"Rewarded ad failed to open full screen content with error : {error}");
            RequestRewardBasedVideo();
        };
    }
}
