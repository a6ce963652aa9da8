/*
 * Keeps an ad from the second network in stock for RewardBasedVideo. Initialisation leads to the
 * first LoadAd, and each finished or failed showing leads to another; a failed load is not retried
 * here.
 */
using Goldlap.Game.Online.Ads;

namespace Goldlap.Game.Online;

public sealed partial class ADManager : ISecondAdListener
{
    private const string _adUnitId = "rewardedVideo";

    /// <summary>
    /// RewardBasedVideo reads this to choose between showing an ad from this network and granting
    /// the reward without one.
    /// </summary>
    private bool isUAdLoad;
    /// <summary>
    /// Replaced just before each ShowAd, so it grants the placement asked for last.
    /// </summary>
    private Action? RewardCallBack2;

    private string appID_U => settings.SecondAdNetwork.GameId;

    void ISecondAdListener.OnInitializationComplete() => LoadAd();

    void ISecondAdListener.OnAdLoaded(string unit)
    {
        Log($"Ad Loaded Complete : {unit}");
        isUAdLoad = true;
    }

    void ISecondAdListener.OnFailedToLoad(string unit, string error, string message)
    {
        Log($"Error loading Ad Unit {unit}: {error} - {message}");
        isUAdLoad = false;
    }

    /// <summary>
    /// Grants nothing, and only asks for another ad.
    /// </summary>
    void ISecondAdListener.OnShowFailure(string unit, string error, string message)
    {
        Log($"Error showing Ad Unit {unit}: {error} - {message}");
        LoadAd();
    }

    void ISecondAdListener.OnShowComplete(string unit, bool watchedToEnd)
    {
        if (unit == _adUnitId && watchedToEnd)
        {
            RewardCallBack2?.Invoke();
        }

        // A skipped ad is used up too.
        LoadAd();
    }

    private void Initialize() => second.Initialize(appID_U, Data.IsDebugMode, this);

    private void LoadAd()
    {
        Log($"Loading Ad: {appID_U}");
        second.Load(_adUnitId);
    }

    private void ShowAd() => second.Show(_adUnitId);
}
