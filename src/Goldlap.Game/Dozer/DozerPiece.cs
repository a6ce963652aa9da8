namespace Goldlap.Game.Dozer;

/// <summary>Something pooled that lies on the dozer's table and is shoved about until it falls.</summary>
public abstract class DozerPiece : Node
{
    /// <summary>The share of its shorter side cut from each corner, so that pieces slide past instead of locking.</summary>
    private const float Chamfer = 0.19f;

    private const float Friction = 0.3f;
    private const float FallSeconds = 0.5f;
    private const float TipSeconds = 0.3f;
    private const float FallDistance = 0.6f;

    private static readonly PoolItem<Burst> ExtinctEffect = Burst.Kind(
        "ExtinctEffect", new("fx/puff") { Burst = 6, Size = (0.25f, 0.45f), Drag = 3, Colours = [Theme.Cream, Theme.Gold] });

    protected DozerPiece()
    {
        SortLayer = SortLayers.Cars;
        Picture = Add(new Sprite());
        Collider = Add(new Body(Shape.Box(Vector2.One), BodyKind.Dynamic)
        {
            Damping = DozerDesign.Values.Damping,
            Friction = Friction,
        });
    }

    /// <summary>How it lies, in the form that is saved: its place, and its turn as z.</summary>
    public Vector3 Pose => new(Position, Rotation);

    protected Sprite Picture { get; }

    protected Body Collider { get; }

    /// <summary>Tips it over the edge and returns it to its pool.</summary>
    public void Fall()
    {
        Collider.Hide();
        this.RotateTo(Luck.Range(-30f, 0), TipSeconds).Relative();
        this.MoveBy(new Vector2(0, -FallDistance), FallSeconds);
        this.ScaleTo(0.5f, FallSeconds);
        this.FadeTo(0, FallSeconds).Eased(Ease.InCubic);
        After(TipSeconds, () => Scene.Pools.Spawn(ExtinctEffect, Position));
        Despawn(FallSeconds);
    }

    protected void Resize(Vector2 size)
    {
        var (x, y, cut) = (size.X / 2, size.Y / 2, Chamfer * MathF.Min(size.X, size.Y));
        Collider.Shape = Shape.Polygon(
            new(x - cut, -y), new(x, cut - y), new(x, y - cut), new(x - cut, y),
            new(cut - x, y), new(-x, y - cut), new(-x, cut - y), new(cut - x, -y));
    }

    protected override void OnSpawn()
    {
        (Scale, Alpha) = (Vector2.One, 1);
        Collider.Show();
    }
}
