/*
 * Imitates an ad network with the shared IAdScreen. Load answers with a fresh CardAd, or with a
 * failure when switched off; the ad then reports its showing through events. Load's answers and
 * the opening events go through post, so callers can finish subscribing first, whereas the ending
 * comes straight from the screen's callback.
 */
namespace Goldlap.Game.Online.Ads;

/// <summary>A first network whose every ad is the game's own card. Switched off, it has no ads.</summary>
public sealed class LocalFirstAdNetwork(bool enabled, IAdScreen screen, Action<Action> post) : IFirstAdNetwork
{
    public void Load(string unitId, Action<IRewardedAd> loaded, Action<string> failed) => post(enabled
        ? () => loaded(new CardAd(screen, post))
        : () => failed($"No ad for {unitId}: the network is switched off."));

    private sealed class CardAd(IAdScreen screen, Action<Action> post) : IRewardedAd
    {
        public event Action<long, string>? Paid;

        public event Action<AdActivity>? Noted;

        public event Action? Closed;

        public event Action<string>? FailedToOpen;

        public bool CanShow { get; private set; } = true;

        /// <summary>
        /// Uses up the ad even if the screen refuses it. A used ad never reaches the screen, since
        /// CanShow is tested first.
        /// </summary>
        public void Show(Action rewardEarned)
        {
            var shown = CanShow && screen.TryShow(watched => End(watched ? rewardEarned : null));
            CanShow = false;
            post(shown ? Begin : () => FailedToOpen?.Invoke("The ad is used up, or another is showing."));
        }

        public void Destroy() => CanShow = false;

        private void Begin()
        {
            Noted?.Invoke(AdActivity.Opened);
            Noted?.Invoke(AdActivity.Impression);
            Paid?.Invoke(0, "USD");
        }

        /// <summary>
        /// The reward must come before Closed, whose handler in ADManager destroys this ad and
        /// requests the next. A skipped card passes null and earns nothing.
        /// </summary>
        private void End(Action? rewardEarned)
        {
            rewardEarned?.Invoke();
            Closed?.Invoke();
        }
    }
}
