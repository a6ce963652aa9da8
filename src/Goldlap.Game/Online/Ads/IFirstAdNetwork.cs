namespace Goldlap.Game.Online.Ads;

/// <summary>The network asked first. It hands out one ad object for each showing, and answers later on the game thread.</summary>
public interface IFirstAdNetwork
{
    void Load(string unitId, Action<IRewardedAd> loaded, Action<string> failed);
}

/// <summary>A loaded ad, good for one showing.</summary>
public interface IRewardedAd
{
    /// <summary>The showing earned the publisher this amount in this currency.</summary>
    event Action<long, string>? Paid;

    /// <summary>The ad was opened, seen or clicked.</summary>
    event Action<AdActivity>? Noted;

    event Action? Closed;

    event Action<string>? FailedToOpen;

    bool CanShow { get; }

    /// <param name="rewardEarned">Runs, before <see cref="Closed"/>, only when the ad is watched to its end.</param>
    void Show(Action rewardEarned);

    void Destroy();
}

public enum AdActivity
{
    Opened,
    Impression,
    Clicked,
}
