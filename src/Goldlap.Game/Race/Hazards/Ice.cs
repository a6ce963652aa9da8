/*
 * Grows a pooled piece of ice under a warning mark and arms it once it has reached full size. When
 * cleared, it blinks and hides but does not despawn: IceAttack counts the hidden pieces as gone
 * and returns them to their pools when it lays the next set.
 */
namespace Goldlap.Game.Race.Hazards;

/// <summary>A block of ice or a frozen puddle. A broken one stays hidden in its set until the next set is laid.</summary>
public sealed class Ice : Hazard
{
    private const float FreezeSeconds = 0.6f;
    private const float BlinkSeconds = 0.1f;
    private const int Blinks = 4;

    private readonly WarningMark _mark = WarningMark.Target();
    private readonly Sprite _spriteRenderer;

    private Ice(Art art)
        : base(Shape.Box(0.5f, 0.7f), RelayEffect.Debris(0x9FE6FF) with { Art = "fx/spark" }) =>
        this.With(_mark, _spriteRenderer = new Sprite(art));

    public static PoolItem<Ice> Block { get; } = new("Ice", () => new Ice("race/ice-block"));

    public static PoolItem<Ice> Floor { get; } = new("Ice2", () => new Ice("race/ice-floor"));

    protected override void OnSpawn()
    {
        base.OnSpawn();
        _mark.Show();
        _spriteRenderer.Scaled(0).ScaleTo(0.9f, FreezeSeconds).Eased(Ease.InQuad).Then(() =>
        {
            _mark.Hide();
            Arm();
        });
    }

    protected override void Break()
    {
        _mark.Hide();
        Run(Blink());
    }

    private IEnumerator<Wait> Blink()
    {
        for (var i = 0; i < Blinks; i++)
        {
            // Four passes give alpha 0, 1, 0, 1 at 0.1 seconds each, so the piece flickers for 0.4
            // seconds before it hides.
            Alpha = i % 2;
            yield return BlinkSeconds;
        }

        Hide();
    }
}
