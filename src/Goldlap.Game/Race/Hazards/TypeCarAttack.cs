/*
 * Chooses one attack by the map's element and runs it as a coroutine that drops TypeObstacle
 * hazards on the map's attack spots. Fire, water and lightning read the fixed list _spots and
 * their hazards expire by themselves. A quake's rocks stay until broken, so it takes their spots
 * out of _generateList and gets each back through a callback. Every hazard goes through Strike.
 */
using Goldlap.Game.Driving;

namespace Goldlap.Game.Race.Hazards;

/// <summary>The attacks of an element map on its own track.</summary>
public sealed class TypeCarAttack(RacingManager race) : Node
{
    /// <summary>Spots of a wave at the first level; each level adds one.</summary>
    public const int FewestWaterSpots = 10;

    /// <summary>Rocks of a quake at the first level; each level may add one.</summary>
    public const int FewestGroundSpots = 7;

    /// <summary>How many spots ahead of the player lightning strikes at the first level; each level adds one.</summary>
    public const int StrikeLead = 20;

    /// <summary>Bolts in a group at the first level; each level adds one.</summary>
    public const int FewestStrikes = 3;

    private const int StrikeGroups = 3;
    private const int FlashSwitches = 6;
    private const float BurnSeconds = 2.5f;
    private const float WaveSeconds = 2;
    private const float WaveReach = 6.5f;

    private readonly IReadOnlyList<Vector2> _spots = race.map.Hazards.AttackSpots;
    /// <summary>
    /// Spots with no rock on them: Quake removes one for each rock it places, and RemoveGroundObj
    /// puts it back when the rock breaks.
    /// </summary>
    private readonly List<Vector2> _generateList = [.. race.map.Hazards.AttackSpots];
    private readonly CameraShake _cameraShake = new();
    private readonly Sprite _bigWater = new Sprite("race/wave") { Size = new Vector2(4, 15.4f), Alpha = 0.75f }.Hidden();

    /// <summary>So many of the spots, all different, or all there are.</summary>
    public static IEnumerable<Vector2> DrawDistinct(Dice dice, IEnumerable<Vector2> spots, int count)
    {
        // Draws from a copy, so the caller's list keeps all its spots for the next wave.
        var free = spots.ToList();
        for (var i = 0; i < count && free.Count > 0; i++)
        {
            yield return TakeAny(dice, free);
        }
    }

    /// <summary>
    /// An element without an arm of its own gets the storm.
    /// </summary>
    public void StartAttack() => Run(race.Element switch
    {
        CAR_TYPE.FIRE => Burn(),
        CAR_TYPE.WATER => Flood(),
        CAR_TYPE.GROUND => Quake(),
        _ => Storm(),
    });

    public void GroundGenerate() => Run(Quake());

    protected override void OnCreate()
    {
        Add(_bigWater.Sorted(SortLayers.Covers));
        Scene.Camera.Add(_cameraShake);
    }

    private static Vector2 TakeAny(Dice dice, List<Vector2> free)
    {
        var index = dice.Range(0, free.Count);
        var spot = free[index];
        free.RemoveAt(index);
        return spot;
    }

    private IEnumerator<Wait> Burn()
    {
        while (true)
        {
            // A flame lasts 2.5 seconds and a new one comes every 0.2, so about twelve burn at
            // once. Picks are independent, so a spot can repeat.
            Strike(TypeObstacle.Fire, Luck.Pick(_spots), BurnSeconds);
            yield return 0.2f;
        }
    }

    private IEnumerator<Wait> Flood()
    {
        while (true)
        {
            _bigWater.At(-WaveReach, 0).Show();
            _bigWater.MoveXTo(WaveReach, WaveSeconds / 2).Eased(Ease.Linear);
            foreach (var spot in DrawDistinct(Luck, _spots, FewestWaterSpots + race.Level))
            {
                // A whirlpool warns for 0.6 seconds, can hurt until 1.8 and has faded by 2, so the
                // spots are empty again before the next wave.
                Strike(TypeObstacle.Water, spot, WaveSeconds);
            }

            yield return WaveSeconds;
            _bigWater.Hide();
            yield return 0.5f;
        }
    }

    private IEnumerator<Wait> Quake()
    {
        Run(_cameraShake.Shake(0.5f, 0.05f));
        yield return 1;
        Run(_cameraShake.Shake(1, 0.1f));
        Audio.Play("Rock");
        // The upper bound is exclusive: level 0 gives 7 rocks, level 9 gives 7 to 16. The cap
        // keeps TakeAny from drawing out of an empty list.
        var count = Math.Min(FewestGroundSpots + Luck.Range(0, race.Level + 1), _generateList.Count);
        for (var i = 0; i < count; i++)
        {
            Strike(TypeObstacle.Ground, TakeAny(Luck, _generateList), lifetime: null, RemoveGroundObj);
            yield return Wait.Frame;
        }
    }

    private void RemoveGroundObj(Vector2 spot) => _generateList.Add(spot);

    private IEnumerator<Wait> Storm()
    {
        while (!race.GameOver)
        {
            for (var i = 0; i < FlashSwitches; i++)
            {
                // Even steps light the flash and odd ones darken it, so an even number of switches
                // leaves it off.
                race.uiManager.blinkBgImg.Active = i % 2 == 0;
                yield return 0.1f;
            }

            yield return 1;
            // Runs beside this loop, so the 5 seconds count from the first bolt. At level 9 the
            // three groups take about 4.5, and so end before the next flashes.
            Run(Lightning());
            yield return 5;
        }
    }

    private IEnumerator<Wait> Lightning()
    {
        for (var group = 0; group < StrikeGroups; group++)
        {
            // Measured anew for each group, so the strikes follow the player along the lap.
            var nearest = _spots.Index().MinBy(spot => Vector2.DistanceSquared(spot.Item, race.Player.WorldPosition)).Index;
            for (var i = 0; i < FewestStrikes + race.Level; i++)
            {
                // The lead counts places in the list, and the remainder wraps past its end. With
                // 50 spots, nearest 40 and level 2, the bolts take indices 12 to 16.
                Strike(TypeObstacle.Electric, _spots[(nearest + StrikeLead + race.Level + i) % _spots.Count], BurnSeconds);
                yield return 0.1f;
            }

            yield return 0.3f;
        }
    }

    private void Strike(PoolItem<TypeObstacle> item, Vector2 spot, float? lifetime, Action<Vector2>? cleared = null) =>
        Scene.Pools.Spawn(item, spot).Strike(race.map.IsOnRoad(spot), lifetime, cleared);
}
