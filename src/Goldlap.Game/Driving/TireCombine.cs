namespace Goldlap.Game.Driving;

/// <summary>The two skid marks that a car leaves while it turns or is dragged. It sits at the car's rear axle.</summary>
public sealed class TireCombine : Node
{
    public const float TrailDuration = 0.8f;

    private static readonly PoolItem<Trail> Skidmark =
        new("Skidmark", () => new Trail { Duration = TrailDuration, Tint = Theme.Ink.Faded(0.4f) });

    private readonly Trail?[] _marks = new Trail?[2];

    /// <summary>Of one mark, in world units.</summary>
    public float width { get; init; } = 0.05f;

    /// <summary>Between the two marks, in the car's own units.</summary>
    public float distance { get; init; } = 0.36f;

    public int sortingLayer { get; set; } = SortLayers.Marks;

    public bool TrailActive { get; private set; }

    public void SetTrailActive(bool active)
    {
        if (active == TrailActive)
        {
            return;
        }

        TrailActive = active;
        for (var side = 0; side < _marks.Length; side++)
        {
            if (active)
            {
                var mark = _marks[side] = Scene.Pools.Spawn(Skidmark, Vector2.Zero).Sorted(sortingLayer);
                (mark.Width, mark.Emitting, mark.Position) = (width, true, WheelOf(side));
            }
            else if (_marks[side] is { } mark)
            {
                // The marks belong to the world, so they fade where they lie whatever becomes of the car.
                mark.Emitting = false;
                mark.Despawn(TrailDuration);
            }
        }
    }

    protected override void OnFrame()
    {
        for (var side = 0; TrailActive && side < _marks.Length; side++)
        {
            _marks[side]!.Position = WheelOf(side);
        }
    }

    protected override void OnHidden() => SetTrailActive(false);

    private Vector2 WheelOf(int side) => Vector2.Transform(new Vector2(0, distance * (side - 0.5f)), WorldMatrix);
}
