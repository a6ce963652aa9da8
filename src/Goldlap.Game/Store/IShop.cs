namespace Goldlap.Game.Store;

/// <summary>What stands between a product's button and its grant. A shop that takes payments would go here.</summary>
public interface IShop
{
    /// <summary>Calls <paramref name="grant"/> once the purchase has gone through, and never if it has not.</summary>
    /// <param name="title">The product's name in the player's language.</param>
    void Buy(string title, Action grant);
}
