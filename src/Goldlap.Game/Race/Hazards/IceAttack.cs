/*
 * Keeps the road supplied with ice. A check five times a second counts the pieces still showing
 * and sends the cloud when three or fewer are left; when its flight ends, Setting clears the old
 * set, shuffles the spots and spawns the new one.
 */
namespace Goldlap.Game.Race.Hazards;

/// <summary>A cloud that sweeps in and lays a new set of ice whenever most of the last one is gone.</summary>
public sealed class IceAttack(IEnumerable<IcePos> spots) : EnemyAttact
{
    public const int SetSize = 7;

    private const int FewestPieces = 3;
    private const float CheckSeconds = 0.2f;
    private const float FlightSeconds = 1.8f;

    private static readonly Vector2 ThrownFrom = new(11, 3);
    private static readonly Vector2 BurstsAt = new(0, 3);
    private static readonly ParticleStyle Snow =
        RelayEffect.Debris(0xC9F0FF) with { Burst = 24, Speed = (4, 10), Size = (0.4f, 0.8f) };

    private readonly IcePos[] _iceSpawnPos = [.. spots];
    private readonly List<Ice> _ice = [];
    private readonly Sprite _iceObjectImage = new Sprite("race/ice-cloud").Sorted(SortLayers.Effects).Hidden();

    public override void Attack()
    {
        // A visible cloud means that a flight is under way. The check comes every 0.2 seconds and
        // a flight takes 1.8, so without this the cloud would be sent back to its start again and
        // again.
        if (!_iceObjectImage.Active)
        {
            _iceObjectImage.At(ThrownFrom).Show();
            _iceObjectImage.MoveTo(BurstsAt, FlightSeconds).Then(Setting);
        }
    }

    protected override void OnCreate() => Add(_iceObjectImage);

    protected override void OnStart() => Every(CheckSeconds, () =>
    {
        // The list is empty at first, which brings the first set; after that, a full set of seven
        // must lose four.
        if (_ice.Count(piece => piece.Active) <= FewestPieces)
        {
            Attack();
        }
    });

    private void Setting()
    {
        _ice.ForEach(piece => piece.Despawn());
        _ice.Clear();
        _iceObjectImage.Hide();
        RelayEffect.At(Scene, BurstsAt, Snow);

        // No spot keeps its place, so that each set differs from the last.
        for (var i = _iceSpawnPos.Length - 1; i > 0; i--)
        {
            // The upper bound is exclusive, so j is below i and no spot can be swapped with
            // itself.
            var j = Luck.Range(0, i);
            (_iceSpawnPos[i], _iceSpawnPos[j]) = (_iceSpawnPos[j], _iceSpawnPos[i]);
        }

        foreach (var spot in _iceSpawnPos.Take(SetSize))
        {
            _ice.Add(Scene.Pools.Spawn(spot.IsFloor ? Ice.Floor : Ice.Block, spot.Pos, rotation: spot.IsVertical ? -90 : 0));
        }
    }
}
