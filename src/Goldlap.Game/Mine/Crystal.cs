/*
 * Draws one element's crystal as layered sprites with a particle burst and a collision body. It is
 * built fully transparent, so Appear has to run before it can be seen; Chip answers each paid hit,
 * and Vanish ends its life. MineCar recognises the hit by finding a Crystal as the owner of the
 * body it entered.
 */
namespace Goldlap.Game.Mine;

/// <summary>The vein at the end of a gallery, which floats in its own light while the mine is open.</summary>
public sealed class Crystal : Node
{
    private const float FadeSeconds = 1;
    private const float BobHeight = 0.3f;
    private const float BobSeconds = 1;
    private const int Shards = 9;

    /// <summary>
    /// Indexed by the number of the CAR_TYPE, so the order must match that enum and a new element
    /// needs a picture here.
    /// </summary>
    private static readonly Art[] Pictures =
        ["mine/crystal-fire", "mine/crystal-water", "mine/crystal-ground", "mine/crystal-electric"];

    private readonly Sprite lightRenderer;
    private readonly Sprite mineRenderer;
    private readonly Sprite starRenderer = new("mine/stars");
    private readonly Particles _shards;

    public Crystal(CAR_TYPE element)
    {
        var colour = Theme.ColourOf(element.Money());
        (Alpha, SortLayer) = (0, SortLayers.Bridges);
        lightRenderer = new Sprite("mine/light").Tinted(colour.Lighter(0.55f)).At(0, BobHeight / 2);
        mineRenderer = new Sprite(Pictures[(int)element]).At(0, 0.1f);
        _shards = new Particles(new("mine/shard")
        {
            Size = (0.2f, 0.34f),
            Speed = (2, 4.5f),
            Direction = (40, 170),
            Gravity = 9,
            Spin = 400,
            Colours = [colour.Lighter(0.3f), colour.Lighter(0.6f)],
        });
        Add([lightRenderer, mineRenderer, starRenderer, _shards, new Body(Shape.Box(0.8f, 1))]);
    }

    public void Appear()
    {
        Show();
        this.FadeTo(1, FadeSeconds);
        lightRenderer.Spin(12);
        starRenderer.FadeTo(0.3f, 0.7f).Yoyo();
        // Swings between heights 0.1 and 0.4, while the light behind stays at 0.15.
        mineRenderer.MoveBy(new Vector2(0, BobHeight), BobSeconds).Delayed(0.2f).Eased(Ease.InOutSine).Yoyo();
    }

    public void Chip()
    {
        Audio.Play("GetGem");
        mineRenderer.Punch(0.3f, 0.25f, vibrato: 10);
        _shards.Emit(Shards);
    }

    /// <summary>
    /// Destroys the node only after the one-second fade, so it can't be used again.
    /// </summary>
    public void Vanish() => this.FadeTo(0, FadeSeconds).Then(Destroy);
}
