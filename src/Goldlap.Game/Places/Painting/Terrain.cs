/*
 * Paints the ground of a place and answers which patch lies at a point. The shapes are built once,
 * when the object is made, and serve both uses, so the props that PropScatter places agree with
 * the painted picture. Paint lays the bare ground first and then the patches in list order, each
 * with its surround, fill, pattern and inner edge. The object owns the native paths, so Paint and
 * PatchAt must be done before Dispose.
 */
using SkiaSharp;

namespace Goldlap.Game.Places.Painting;

/// <summary>The ground of a place and the shapes of its patches.</summary>
internal sealed class Terrain(PlaceDesign design) : IDisposable
{
    private const float CliffHeight = 0.16f;

    /// <summary>
    /// List order is painting order: PatchAt takes the last shape that holds the point, as that one
    /// was painted on top.
    /// </summary>
    private readonly (PatchDesign Patch, SKPath Shape)[] _patches =
        [.. design.Ground.Patches.Select(patch => (patch, ShapeOf(patch)))];

    /// <summary>The name of the topmost patch at a point; empty on the bare ground.</summary>
    public string PatchAt(Vector2 point) =>
        _patches.LastOrDefault(entry => entry.Shape.Contains(point.X, point.Y)).Patch?.Name ?? "";

    public void Paint(Brush brush, Random random)
    {
        brush.Flood(design.Ground.Color);
        new PatternPainter(brush, random, design.Min, design.Max, design.Ground.Color).Paint(design.Ground.Pattern);
        foreach (var (patch, shape) in _patches)
        {
            PaintSurround(brush, patch, shape);
            brush.Fill(shape, patch.Color);
            // The clip keeps the pattern and the inner edge within the patch, and ends with this
            // turn of the loop, before the next patch's surround.
            using var inside = brush.Inside(shape);
            var (min, max) = Outline.Bounds(patch.Points, patch.Width);
            new PatternPainter(brush, random, Vector2.Max(min, design.Min), Vector2.Min(max, design.Max), patch.Color)
                .Paint(patch.Pattern);
            PaintInnerEdge(brush, patch, shape);
        }
    }

    public void Dispose()
    {
        foreach (var (_, shape) in _patches)
        {
            shape.Dispose();
        }
    }

    private static SKPath ShapeOf(PatchDesign patch)
    {
        var line = Outline.Rounded(patch.Points, patch.Radius, closed: patch.Width == 0);
        if (patch.Width == 0)
        {
            return Brush.PathOf(line, closed: true);
        }

        // Arcs that meet share a point, which has no direction.
        line = [.. line.Where((point, i) => i == 0 || Vector2.Distance(point, line[i - 1]) > 0.005f)];
        // The direction at a point runs from the neighbour before it to the one after; an end
        // point stands in for its missing neighbour. One bank goes forwards and the other back, so
        // they form a single ring: a line from (0, 0) to (2, 0) with width 0.4 has its banks at y
        // 0.2 and -0.2.
        IEnumerable<Vector2> Bank(float side) => line.Select((point, i) =>
            point + (Outline.Left(Vector2.Normalize(line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)])) * side));
        return Brush.PathOf([.. Bank(patch.Width / 2), .. Bank(-patch.Width / 2).Reverse()], closed: true);
    }

    private static void PaintSurround(Brush brush, PatchDesign patch, SKPath shape)
    {
        // Strokes are centred on the outline and the patch is filled afterwards, so only their
        // outer half stays visible: the shore's 0.18 leaves 0.09.
        switch (patch.Edge)
        {
            case Edge.Flat when patch.Rim is { } rim:
                brush.Stroke(shape, rim, 0.07f);
                break;
            case Edge.Shore:
                brush.Stroke(shape, patch.Rim ?? Pigment.Cream, 0.18f);
                brush.Stroke(shape, patch.Color.Darker(0.55f), Brush.InkWidth * 2);
                break;
            case Edge.Glow:
                brush.Stroke(shape, (patch.Rim ?? patch.Color).Faded(0.16f), 0.42f);
                brush.Stroke(shape, (patch.Rim ?? patch.Color).Faded(0.25f), 0.2f);
                brush.Stroke(shape, Pigment.Ink, Brush.InkWidth * 2);
                break;
            case Edge.Cliff:
                PaintCliff(brush, shape, patch.Rim ?? patch.Color.Darker(0.3f));
                break;
        }
    }

    private static void PaintCliff(Brush brush, SKPath shape, Pigment face)
    {
        // As y points up, the copies are shifted down, lowest first. The patch's own fill later
        // covers the top, which leaves two bands of 0.08 below it, the lower one darker.
        using (brush.Shifted(new Vector2(0.05f, -CliffHeight - 0.07f)))
        {
            brush.Fill(shape, Pigment.Shadow);
        }

        using (brush.Shifted(new Vector2(0, -CliffHeight)))
        {
            brush.Stroke(shape, Pigment.Ink, Brush.InkWidth * 2);
            brush.Fill(shape, face.Darker(0.15f));
        }

        using (brush.Shifted(new Vector2(0, -CliffHeight / 2)))
        {
            brush.Fill(shape, face);
        }

        brush.Stroke(shape, face.Darker(0.6f), Brush.InkWidth * 2);
    }

    private static void PaintInnerEdge(Brush brush, PatchDesign patch, SKPath shape)
    {
        switch (patch.Edge)
        {
            case Edge.Shore:
                brush.Stroke(shape, Pigment.White.Faded(0.2f), 0.3f);
                brush.Stroke(shape, Pigment.White.Faded(0.55f), 0.07f);
                break;
            case Edge.Glow:
                brush.Stroke(shape, (patch.Rim ?? patch.Color.Darker(0.2f)).Faded(0.5f), 0.22f);
                brush.Stroke(shape, patch.Rim ?? patch.Color.Darker(0.2f), 0.1f);
                break;
            case Edge.Cliff:
                brush.Stroke(shape, Pigment.White.Faded(0.25f), 0.07f);
                break;
        }
    }
}
