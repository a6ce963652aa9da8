namespace Goldlap.Game.Goals;

internal static class Reward
{
    private const int FlyingIcons = 5;

    /// <summary>Pays the player, with gems that fly from a piece of the UI to their counter.</summary>
    public static void Pay(Currency currency, long amount, Node from)
    {
        Data.Earn(currency, amount);
        Data.UIManager?.UpdateCounter(currency);
        FlyingIcon.Launch(currency, from.WorldPosition, FlyingIcons);
    }
}
