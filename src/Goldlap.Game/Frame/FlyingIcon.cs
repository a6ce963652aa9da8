namespace Goldlap.Game.Frame;

/// <summary>
/// A ruby, emerald or element coin that jumps from where it was won to its counter, and refreshes the counter as it lands.
/// The caller adds the money itself.
/// </summary>
public sealed class FlyingIcon : Sprite
{
    private static readonly PoolItem<FlyingIcon> Item = new("FlyingIcon", () => new FlyingIcon { Size = new Vector2(0.45f) });

    /// <param name="screenPoint">Where they start, such as a widget's <see cref="Node.WorldPosition"/>.</param>
    public static void Launch(Currency currency, Vector2 screenPoint, int count = 1)
    {
        for (var i = 0; i < count && Data.UIManager is { } screen; i++)
        {
            var scatter = count > 1 ? Luck.InUnitCircle() * 60 : Vector2.Zero;
            screen.Scene.Pools.Spawn(Item, screenPoint + scatter, screen.Flyers).Fly(currency, screen);
        }
    }

    private void Fly(Currency currency, UIManager screen)
    {
        // The counter may be on the board that is not showing; then the icon leaves by the top of the screen.
        var icon = screen.CounterOf(currency).Icon;
        var target = icon.IsShown ? icon.WorldPosition : Screen.Centre with { Y = 0 };
        var seconds = Luck.Range(0.3f, 0.7f);
        Art = Theme.IconOf(currency);
        this.JumpTo(target - Owner.WorldPosition, -seconds * Art.PerWorldUnit, 1, seconds).Unscaled().Then(() =>
        {
            screen.UpdateCounter(currency, punch: true);
            Despawn();
        });
    }
}
