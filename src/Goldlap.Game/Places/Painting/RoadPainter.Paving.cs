/*
 * Paves a stretch of road: a base coat in the surface's colour, then the details that tell the
 * surfaces apart. Pave is the way in, called for the whole lap, for zones and for bridge decks,
 * and its switch picks the helpers. These place their marks by distance along the circuit and by
 * offset from its middle, positive to the driver's left. Later strokes cover earlier ones, so the
 * order of calls within a case matters.
 */
namespace Goldlap.Game.Places.Painting;

internal sealed partial class RoadPainter
{
    private const float MarkingWidth = 0.024f;

    private static Pigment ColorOf(Surface surface) => new(surface switch
    {
        Surface.Asphalt => 0xFF667092,
        Surface.Dirt => 0xFFC08A58,
        Surface.Sand => 0xFFEBC582,
        Surface.Ice => 0xFFA5E1F7,
        Surface.Planks => 0xFFD9A566,
        _ => 0xFF9C8574,
    });

    /// <summary>
    /// The darker coat has the full width and the main coat is 0.1 narrower, which leaves a rim of
    /// 0.05 on both sides. A tint replaces the surface's own colour, and the grit, ruts and ties
    /// derive their shades from it too.
    /// </summary>
    private void Pave(Stretch stretch, Surface surface, Pigment? tint)
    {
        var color = tint ?? ColorOf(surface);
        var centre = circuit.Trace(stretch);
        brush.Band(centre, color.Darker(0.1f), _road.Width);
        brush.Band(centre, color, _road.Width - 0.1f);
        switch (surface)
        {
            case Surface.Asphalt:
                Grit(stretch, color.Lighter(0.12f), 0.011f);
                EdgeLines(stretch);
                LaneDashes(stretch);
                break;
            case Surface.Dirt or Surface.Sand:
                Ruts(stretch, color.Darker(0.09f));
                Grit(stretch, color.Lighter(0.3f), 0.018f);
                break;
            case Surface.Ice:
                Ruts(stretch, color.Lighter(0.3f));
                Glints(stretch);
                break;
            case Surface.Planks:
                Ties(stretch, 0.15f, _half, color.Darker(0.25f), 0.016f);
                break;
            case Surface.Rails:
                Ties(stretch, 0.2f, _half * 0.76f, color.Darker(0.35f), 0.075f);
                Rails(stretch);
                break;
        }
    }

    private void EdgeLines(Stretch stretch)
    {
        foreach (var side in Sides)
        {
            brush.Band(circuit.Trace(stretch, side * (_half - 0.045f)), _road.Markings.Faded(0.75f), MarkingWidth * 0.7f);
        }
    }

    private void LaneDashes(Stretch stretch)
    {
        // Lane 1 of 2 gives offset 0, the middle of the road; a single lane gets no dashes.
        for (var lane = 1; lane < _road.Lanes; lane++)
        {
            foreach (var distance in stretch.Every(0.36f))
            {
                var dash = new Stretch(distance, distance).Extended(0.08f);
                brush.Line(circuit.Trace(dash, _half - (_road.Width * lane / _road.Lanes)), _road.Markings, MarkingWidth);
            }
        }
    }

    private void Ruts(Stretch stretch, Pigment color)
    {
        // Half a lane is added to reach the lane middles: a road 1 wide with 2 lanes has its ruts
        // at 0.25 and -0.25.
        for (var lane = 0; lane < _road.Lanes; lane++)
        {
            brush.Band(circuit.Trace(stretch, _half - (_road.Width * (lane + 0.5f) / _road.Lanes)), color, 0.08f);
        }
    }

    private void Grit(Stretch stretch, Pigment color, float radius)
    {
        foreach (var spot in Spots(stretch, 0.08f))
        {
            brush.Dot(spot, radius, color);
        }
    }

    private void Glints(Stretch stretch)
    {
        foreach (var spot in Spots(stretch, 0.22f))
        {
            brush.Line([spot - new Vector2(0.04f), spot + new Vector2(0.04f)], Pigment.White.Faded(0.8f), MarkingWidth);
        }
    }

    private IEnumerable<Vector2> Spots(Stretch stretch, float spacing)
    {
        // The fixed seed gives the same spots on every painting. Offsets stay at least 0.09 inside
        // the road's edge, clear of the darker rim.
        var random = new Random(design.Seed);
        return stretch.Every(spacing).Select(distance =>
            circuit.At(distance, (random.NextSingle() - 0.5f) * (_road.Width - 0.18f)));
    }

    private void Ties(Stretch stretch, float spacing, float reach, Pigment color, float width)
    {
        foreach (var distance in stretch.Every(spacing))
        {
            brush.Band(Across(distance, reach), color, width);
        }
    }

    private void Rails(Stretch stretch)
    {
        foreach (var side in Sides)
        {
            var rail = circuit.Trace(stretch, side * _half * 0.48f);
            brush.Band(rail, Pigment.Ink.Faded(0.7f), 0.055f);
            brush.Band(rail, _road.Markings, 0.028f);
        }
    }
}
