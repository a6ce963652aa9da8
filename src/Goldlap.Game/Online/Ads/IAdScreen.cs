namespace Goldlap.Game.Online.Ads;

/// <summary>Where the local ad networks show their card.</summary>
public interface IAdScreen
{
    /// <summary>Shows the card, or returns false when one is showing already.</summary>
    /// <param name="closed">Told whether the card was watched to its end.</param>
    bool TryShow(Action<bool> closed);
}
