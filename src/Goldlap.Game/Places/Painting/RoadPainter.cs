/*
 * Paints the road from the bottom up, in world units, onto the brush it was given. PaintRoad
 * covers the lap in a fixed order: verge, shadow, kerbs, ink outline, paving, zones and finish
 * lines, where later layers hide parts of earlier ones. PaintBridge paints one deck for a picture
 * of its own and shares Pave with the road. Positions come from the circuit as a distance from the
 * start and an offset from the middle, positive to the left.
 */
namespace Goldlap.Game.Places.Painting;

/// <summary>Paints a road along its circuit: verge, kerbs, paving, zones, lines and bridges.</summary>
internal sealed partial class RoadPainter(Brush brush, PlaceDesign design, Circuit circuit)
{
    /// <summary>
    /// PropScatter adds this to its clearance, so a wider kerb also pushes scattered props away.
    /// </summary>
    public const float KerbWidth = 0.07f;

    private const float KerbStripe = 0.15f;
    private const float ShortestKerbGap = 0.6f;
    private const float Chequer = 0.09f;
    private const float ArrowInset = 0.14f;
    private const float ParapetWidth = 0.09f;

    private static readonly int[] Sides = [-1, 1];

    private readonly RoadDesign _road = design.Road;
    private readonly float _half = design.Road.Width / 2;

    // The ends overlap so that no seam shows at the start.
    private readonly Stretch _lap = new(0, circuit.Length + 0.02f);

    public void PaintRoad()
    {
        var centre = circuit.Trace(_lap);
        if (_road.Verge is { } verge)
        {
            brush.Band(centre, verge, _road.Width + 0.3f);
        }

        using (brush.Shifted(new Vector2(0.02f, -0.05f)))
        {
            brush.Band(centre, Pigment.Shadow, _road.Width + 0.06f);
        }

        PaintKerbs();
        brush.Band(centre, Pigment.Ink, _road.Width + (Brush.InkWidth * 2));
        Pave(_lap, _road.Surface, _road.Color);
        foreach (var zone in design.Zones)
        {
            PaintZone(zone);
        }

        foreach (var line in design.Lines.Where(line => line.Painted))
        {
            PaintLine(circuit.Locate(line.At), line.Color ?? Pigment.Ink);
        }
    }

    public void PaintBridge(BridgeDesign bridge)
    {
        var span = circuit.Between(bridge.From, bridge.To);
        var color = bridge.Color ?? Pigment.Cream;

        // The deck arches, so its shadow falls furthest from it in the middle.
        foreach (var side in Sides)
        {
            var edge = circuit.Trace(span, side * (_half + ParapetWidth));
            var fall = (Outline.Left(circuit.Heading(span.From + (span.Length / 2))) * side * 0.1f) + new Vector2(0.05f, -0.08f);
            // One fall serves the whole side: 0.1 outwards plus a shift right and down. The sine
            // scales it from 0 at the ends to 1 halfway, so five points get 0, 0.71, 1, 0.71 and
            // 0. The edge then runs backwards to close the shape.
            var shadow = edge.Select((point, i) => point + (fall * MathF.Sin(MathF.PI * i / (edge.Length - 1))));
            brush.Fill([.. shadow, .. Enumerable.Reverse(edge)], Pigment.Ink.Faded(0.35f));
        }

        Pave(span, _road.Surface, (_road.Color ?? ColorOf(_road.Surface)).Lighter(0.1f));
        brush.Band(Across(span.From, _half), Pigment.Ink.Faded(0.45f), Brush.InkWidth);
        brush.Band(Across(span.To, _half), Pigment.Ink.Faded(0.45f), Brush.InkWidth);
        foreach (var side in Sides)
        {
            PaintParapet(span, side * (_half + (ParapetWidth / 2)), color);
        }
    }

    /// <summary>
    /// The left point comes first; a negative reach swaps them, which PaintKerbs uses to close a
    /// stripe without crossing its sides.
    /// </summary>
    private Vector2[] Across(float distance, float reach) => [circuit.At(distance, reach), circuit.At(distance, -reach)];

    private void PaintParapet(Stretch span, float offset, Pigment color)
    {
        var rail = circuit.Trace(span, offset);
        brush.Line(rail, Pigment.Ink, ParapetWidth + (Brush.InkWidth * 2));
        brush.Line(rail, color, ParapetWidth);
        brush.Line(rail, color.Lighter(0.35f), ParapetWidth / 4);
        // Every returns the middles of its parts, so half a spacing is added at both ends to bring
        // the outer posts to the span's ends, or close to them.
        foreach (var post in span.Extended(0.17f).Every(0.34f).Select(distance => circuit.At(distance, offset)))
        {
            brush.Dot(post, 0.06f + Brush.InkWidth, Pigment.Ink);
            brush.Dot(post, 0.06f, color);
            brush.Dot(post + new Vector2(-0.012f, 0.014f), 0.03f, color.Lighter(0.6f));
        }
    }

    private void PaintKerbs()
    {
        if (_road.Kerbs.Count == 0)
        {
            return;
        }

        // Each stripe spans the road's whole width; the paving then hides all but its ends.
        var width = _road.Width + (KerbWidth * 2);
        foreach (var bend in KerbedStretches())
        {
            brush.Band(circuit.Trace(bend.Extended(Brush.InkWidth)), Pigment.Ink, width + (Brush.InkWidth * 2));
            brush.Band(circuit.Trace(bend), _road.Kerbs[0], width);
            // Setting the lowest bit makes the count odd, so with two colours both end stripes
            // match, and at least 1, so the division below holds. A bend of 0.95 gives 6, then 7
            // stripes of about 0.136.
            var count = (int)(bend.Length / KerbStripe) | 1;
            var length = bend.Length / count;
            for (var i = 1; i < count; i++)
            {
                var from = bend.From + (i * length);
                brush.Fill(
                    [.. Across(from, width / 2), .. Across(from + length, -width / 2)], _road.Kerbs[i % _road.Kerbs.Count]);
            }
        }
    }

    /// <summary>Bends that follow each other closely share one kerb.</summary>
    private List<Stretch> KerbedStretches()
    {
        var stretches = new List<Stretch>();
        foreach (var bend in circuit.Bends)
        {
            // A bend that starts at 2.4 after one that ends at 2.0 extends it, as the gap is only
            // 0.4. This relies on the bends coming in driving order.
            if (stretches is [.., var last] && bend.From - last.To < ShortestKerbGap)
            {
                stretches[^1] = last with { To = bend.To };
            }
            else
            {
                stretches.Add(bend);
            }
        }

        return stretches;
    }

    private void PaintZone(ZoneDesign zone)
    {
        var stretch = circuit.Between(zone.From, zone.To);
        if (zone.Surface is { } surface)
        {
            Pave(stretch, surface, zone.Color);
        }

        if (zone.Arrows is { } arrows)
        {
            brush.Band(circuit.Trace(stretch), zone.Color ?? arrows.Darker(0.4f), _road.Width);
            // The inset keeps the arrows, which reach 0.07 either way from their distance, inside
            // the zone.
            foreach (var distance in stretch.Extended(-ArrowInset).Every(0.3f))
            {
                var wings = Across(distance - 0.07f, _half * 0.55f);
                brush.Line([wings[0], circuit.At(distance + 0.07f), wings[1]], arrows, 0.06f);
            }
        }
    }

    private void PaintLine(float distance, Pigment color)
    {
        const int Rows = 3;
        // Rounding fits whole squares to the width: a road 1 wide gets 11 columns of about 0.091.
        var columns = (int)MathF.Round(_road.Width / Chequer);
        var size = _road.Width / columns;
        brush.Band(Across(distance, _half), Pigment.White, (size * Rows) + 0.04f);
        for (var column = 0; column < columns; column++)
        {
            // Even columns fill rows 0 and 2 and odd ones row 1, which is centred on the line.
            for (var row = column % 2; row < Rows; row += 2)
            {
                var (along, offset) = (distance + ((row - 1) * size), (column * size) - _half);
                brush.Band([circuit.At(along, offset), circuit.At(along, offset + size)], color, size);
            }
        }
    }
}
