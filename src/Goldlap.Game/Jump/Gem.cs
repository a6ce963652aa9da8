/*
 * Credits and saves one gem through WinGem at the moment of touch, while Refresh updates the
 * counter when the sprite lands half a second later. Ruby and Emerald differ only in the currency
 * they pass.
 */
namespace Goldlap.Game.Jump;

/// <summary>A ruby or an emerald on the road.</summary>
public abstract class Gem(JumpGameManager gameManager, Currency kind)
    : Pickup(gameManager, Theme.IconOf(kind), Theme.ColourOf(kind))
{
    protected override Widget Target => GameManager.Screen.CounterOf(kind).Icon;

    protected override void Pay()
    {
        GameManager.WinGem(kind);
        Audio.Play("GetGem");
    }

    protected override void Refresh() => GameManager.Screen.UpdateCounter(kind, punch: true);
}

public sealed class Ruby(JumpGameManager gameManager) : Gem(gameManager, Currency.Ruby);

public sealed class Emerald(JumpGameManager gameManager) : Gem(gameManager, Currency.Emerald);
