namespace Goldlap.Game.Online.Ads;

/// <summary>
/// The network that fills in. Its ad units are loaded and shown by name, and one listener hears all that happens.
/// </summary>
public interface ISecondAdNetwork
{
    void Initialize(string gameId, bool testMode, ISecondAdListener listener);

    void Load(string unit);

    /// <summary>Uses up the loaded ad, however the showing ends.</summary>
    void Show(string unit);
}

/// <summary>Called on the game thread, never from inside a request.</summary>
public interface ISecondAdListener
{
    void OnInitializationComplete();

    void OnAdLoaded(string unit);

    void OnFailedToLoad(string unit, string error, string message);

    void OnShowFailure(string unit, string error, string message);

    void OnShowComplete(string unit, bool watchedToEnd);
}
