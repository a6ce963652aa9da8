using Goldlap.Game.Driving;
using Goldlap.Game.Places;

namespace Goldlap.Game.Race;

/// <summary>A race or carry car, with its exhaust, skid marks and tyre smoke. It rides on a <see cref="Drive"/>.</summary>
public abstract class GameCar : Node
{
    /// <summary>A raised car is nearer to the eye.</summary>
    private const float BridgeSize = 0.72f;

    private const float ClimbSeconds = 0.15f;

    /// <summary>How far a heading must lean sideways to mirror the car, or it would flicker on a road going up.</summary>
    private const float FlipLean = 0.2f;

    private static readonly ParticleStyle TyreSmoke = RelayEffect.Dust with
    {
        Burst = 5,
        Direction = (150, 210),
        Lifetime = (0.2f, 0.4f),
        Colours = [Theme.White.Faded(0.8f)],
    };

    private readonly float _carSize;
    private readonly TireCombine _tire = new TireCombine().At(-0.28f, 0);
    private readonly Particles _turnEffect = new(TyreSmoke) { PlaysWhenShown = false, Position = new Vector2(-0.35f, 0) };

    protected GameCar(GAME_TYPE type, float size = 0.7f)
    {
        (this.type, _carSize) = (type, size);
        Chassis = Add(new Node { _tire, _turnEffect, runEffect, spriteRenderer });
        this.Scaled(size).Sorted(SortLayers.Cars);
    }

    public enum CAR_STATE
    {
        BEFORE_START,
        IS_DRIVING,
        WIN,
        LOSE,
    }

    public GAME_TYPE type { get; }

    public CAR_STATE state { get; private set; }

    public bool damaged { get; protected set; }

    public bool isOnTheBridge { get; private set; }

    /// <summary>World units a second, booster included. A derived car hands it on to its drive.</summary>
    public virtual float CarSpeed { get; set; }

    /// <summary>What the car does without a booster; none once it has nothing left to drive.</summary>
    public abstract float? CruisingSpeed { get; }

    public virtual bool CanBoost => true;

    /// <summary>The colour of its booster's glow.</summary>
    public virtual SKColor TypeColor => Theme.Sky;

    /// <summary>All that is seen of the car. Moved sideways, it puts the car in a lane without changing its way.</summary>
    public Node Chassis { get; }

    public Sprite spriteRenderer { get; } = new();

    public Exhaust runEffect { get; } = new Exhaust().Hidden();

    public virtual void GameStartTrue()
    {
        state = CAR_STATE.IS_DRIVING;
        runEffect.Show();
    }

    /// <summary>Skids through the bends of a place and climbs its bridges. Call it with each node that is reached.</summary>
    public void FollowRoad(Place place, int node)
    {
        var isInCorner = IsWithin(place.Corners, node);
        if (isInCorner && !_tire.TrailActive)
        {
            _turnEffect.Play();
        }

        _tire.SetTrailActive(isInCorner);
        Flip(place.Tangent(node));
        if (IsWithin(place.Bridges, node) != isOnTheBridge)
        {
            isOnTheBridge = !isOnTheBridge;
            SortLayer = isOnTheBridge ? SortLayers.CarsOnBridges : SortLayers.Cars;
            this.ScaleTo(isOnTheBridge ? BridgeSize : _carSize, ClimbSeconds);
        }
    }

    /// <summary>Takes the picture and the exhaust of a row of the car tables.</summary>
    protected void Dress(DataManager.Minicar row)
    {
        spriteRenderer.Art = row.image;
        runEffect.Fit(row);
    }

    private static bool IsWithin(IReadOnlyList<NodeRange> ranges, int node)
    {
        for (var i = 0; i < ranges.Count; i++)
        {
            if (ranges[i].Contains(node))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Mirrors a car that drives to the left, which keeps its highlight above and its shadow below.</summary>
    private void Flip(Vector2 heading)
    {
        if (MathF.Abs(heading.X) > FlipLean)
        {
            spriteRenderer.Scale = new Vector2(1, MathF.Sign(heading.X));
        }
    }
}
