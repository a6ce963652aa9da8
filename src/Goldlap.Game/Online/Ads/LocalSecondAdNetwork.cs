/*
 * Imitates a network whose units are loaded by name, keeping the loaded names in a set and
 * reporting to one listener. Initialize must come first, or the results are dropped.
 */
namespace Goldlap.Game.Online.Ads;

/// <summary>A second network whose every ad is the game's own card. Switched off, it has no ads.</summary>
public sealed class LocalSecondAdNetwork(bool enabled, IAdScreen screen, Action<Action> post) : ISecondAdNetwork
{
    private readonly HashSet<string> _loaded = [];
    private ISecondAdListener? _listener;

    /// <summary>
    /// When switched off it stays silent, so initialisation prompts no load.
    /// </summary>
    public void Initialize(string gameId, bool testMode, ISecondAdListener listener)
    {
        _listener = listener;
        if (enabled)
        {
            post(listener.OnInitializationComplete);
        }
    }

    public void Load(string unit) => post(() =>
    {
        if (enabled)
        {
            _loaded.Add(unit);
            _listener?.OnAdLoaded(unit);
        }
        else
        {
            _listener?.OnFailedToLoad(unit, "NO_FILL", "The network is switched off.");
        }
    });

    /// <summary>
    /// Removing the name first spends the ad even when the screen is busy, and a unit that isn't
    /// loaded never reaches the screen.
    /// </summary>
    public void Show(string unit)
    {
        if (!_loaded.Remove(unit) || !screen.TryShow(watched => _listener?.OnShowComplete(unit, watched)))
        {
            post(() => _listener?.OnShowFailure(unit, "NOT_READY", "No ad is loaded, or another is showing."));
        }
    }
}
