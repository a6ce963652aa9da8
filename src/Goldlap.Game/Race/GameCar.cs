using Goldlap.Game.Driving;
using Goldlap.Game.Places;

namespace Goldlap.Game.Race;

/// <summary>A car of the race or the carry game, with its exhaust, skid marks and tyre smoke. It rides on a <see cref="Drive"/>.</summary>
public abstract class GameCar : Node
{
    private static readonly ParticleStyle TyreSmoke = Burst.Dust with
    {
        Burst = 5,
        Direction = (150, 210),
        Lifetime = (0.2f, 0.4f),
        Colours = [Theme.White.Faded(0.8f)],
    };

    private readonly TireCombine _tire = new TireCombine().At(-0.28f, 0);
    private readonly Particles _turnEffect = new(TyreSmoke) { PlaysWhenShown = false, Position = new Vector2(-0.35f, 0) };

    protected GameCar(GAME_TYPE type, float size = 0.7f)
    {
        (this.type, carSize) = (type, size);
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

    /// <summary>All that is seen of the car. Moving it sideways puts the car in a lane without changing the way it drives.</summary>
    public Node Chassis { get; }

    public Sprite spriteRenderer { get; } = new();

    public Exhaust runEffect { get; } = new Exhaust().Hidden();

    protected float carSize { get; }

    public virtual void GameStartTrue()
    {
        state = CAR_STATE.IS_DRIVING;
        runEffect.Show();
    }

    /// <summary>Skids through the bends of a place and climbs its bridges. Call it with each node that the car reaches.</summary>
    public void FollowRoad(Place place, int node)
    {
        var isInCorner = IsWithin(place.Corners, node);
        if (isInCorner && !_tire.TrailActive)
        {
            _turnEffect.Play();
        }

        _tire.SetTrailActive(isInCorner);
        isOnTheBridge = IsWithin(place.Bridges, node);
        SortLayer = isOnTheBridge ? SortLayers.CarsOnBridges : SortLayers.Cars;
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
}
