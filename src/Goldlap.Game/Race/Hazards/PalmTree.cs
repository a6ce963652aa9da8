/*
 * Waits for a car to pass a sensor set some way before the drop spot, then shakes the tree and
 * shows a mark for half a second before tossing a volley of coconuts there. The mark stays until
 * the volley is over.
 */
namespace Goldlap.Game.Race.Hazards;

/// <summary>A palm that shakes a heap of coconuts onto the road ahead of a car.</summary>
public sealed class PalmTree : Node
{
    private const float AlertSeconds = 0.5f;
    private const float ShakeAngle = 7;
    private const int Shakes = 8;

    private readonly RacingManager _race;
    private readonly Vector2 _pos;
    private readonly Sprite _tree = new("props/palm");
    private readonly WarningMark _alertImageforGO = WarningMark.Sign();
    private Routine? _drop;

    public PalmTree(RacingManager race, PalmSpot spot)
    {
        (_race, _pos) = (race, spot.Pos);
        this.With(
            _tree.At(spot.Tree).Scaled(1.7f).Sorted(SortLayers.Covers),
            _alertImageforGO.At(spot.Pos + new Vector2(0, 0.5f)),
            new RoadSensor(race.map.Place.Circuit, spot.Pos, spot.Lead, OnCarApproaching));
    }

    private void OnCarApproaching()
    {
        // One drop runs at a time, so a second car that passes during it sets off nothing. Before
        // the first drop the routine is null, which also passes this test.
        if (_race.IsRunning && _drop?.IsRunning != true)
        {
            _drop = Run(CreateCocoFromPalmTrees());
        }
    }

    private IEnumerator<Wait> CreateCocoFromPalmTrees()
    {
        // Eight shakes of 0.0625 seconds each fill the half-second warning.
        _tree.RotateTo(ShakeAngle, AlertSeconds / Shakes).Yoyo(Shakes);
        _alertImageforGO.Show();
        Audio.Play("PalmTree");
        yield return AlertSeconds;
        for (var i = 0; i < Coconut.Volley; i++)
        {
            Coconut.Toss(Scene, _pos, _pos);
            Audio.Play("Coco");
            for (var frame = 0; frame < Coconut.VolleyGap; frame++)
            {
                yield return Wait.Frame;
            }
        }

        _alertImageforGO.Hide();
    }
}
