/*
 * Covers a box with the marks of one Pattern, using tones derived from its base colour. Paint
 * picks the layers and their order, later ones covering earlier ones; most scatter marks over the
 * points of Spots, while Rows and Courses work in regular lines. The base colour is not laid down
 * first, so the box should already have it. Marks may reach past the box, and nothing here clips
 * them. All layers draw on the same Random, so the order of calls and of random draws decides what
 * a given seed paints.
 */
namespace Goldlap.Game.Places.Painting;

/// <summary>Gives a box of one colour its texture, in lights and shades of that colour.</summary>
internal sealed class PatternPainter(Brush brush, Random random, Vector2 min, Vector2 max, Pigment color)
{
    /// <summary>
    /// The width of the finest lines, in world units.
    /// </summary>
    private const float Fine = 0.018f;

    public void Paint(Pattern pattern)
    {
        // Broad blotches come first, since they would hide the finer marks. Pattern.None has no
        // case and paints nothing.
        switch (pattern)
        {
            case Pattern.Lawn:
                MownStripes();
                Tufts();
                break;
            case Pattern.Grass:
                Mottle(color.Lighter(0.09f));
                Tufts();
                break;
            case Pattern.Sand:
                Mottle(color.Lighter(0.13f));
                Ripples(color.Darker(0.1f), 0.95f);
                Specks(color.Darker(0.14f), 0.5f, 0.014f);
                break;
            case Pattern.Snow:
                Mottle(color.Lighter(0.55f));
                Specks(Pigment.White, 0.45f, 0.022f);
                break;
            case Pattern.Gravel:
                Mottle(color.Darker(0.06f));
                Specks(color.Darker(0.17f), 0.55f, 0.03f);
                Specks(color.Lighter(0.18f), 0.55f, 0.024f);
                break;
            case Pattern.Cracks:
                Mottle(color.Lighter(0.06f));
                Cracks();
                break;
            case Pattern.Waves:
                Mottle(color.Darker(0.05f));
                Ripples(color.Lighter(0.5f), 0.7f);
                break;
            case Pattern.Lava:
                Mottle(color.Lighter(0.22f));
                Ripples(color.Lighter(0.65f), 0.55f);
                Specks(color.Darker(0.3f), 0.42f, 0.04f);
                break;
            case Pattern.Tiles:
                Courses(0.36f, 0.36f, stagger: 0);
                break;
            case Pattern.Planks:
                Courses(0.7f, 0.13f, stagger: 0.5f);
                break;
            case Pattern.Furrows:
                Rows(0.15f, color.Darker(0.13f), 0.055f);
                break;
        }
    }

    /// <summary>One point in each cell of a grid: random to the eye, yet without clumps or holes.</summary>
    private IEnumerable<Vector2> Spots(float spacing)
    {
        // The spacing must be above 0, or the loops would not end. A point strays by at most 0.85
        // of a cell, so neighbours in a row stay at least 0.15 of a cell apart: about 0.2 for a
        // spacing of 1.35. Points are made lazily, between the random draws of the loop that uses
        // them, so collecting them first would change the picture.
        for (var y = min.Y; y < max.Y; y += spacing)
        {
            for (var x = min.X; x < max.X; x += spacing)
            {
                yield return new Vector2(x + Between(0, spacing * 0.85f), y + Between(0, spacing * 0.85f));
            }
        }
    }

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    private void Mottle(Pigment tone)
    {
        foreach (var spot in Spots(1.35f))
        {
            // Two flat ovals make one blotch. For a size of 0.4 the first has radii 0.4 and 0.22;
            // the second is three quarters as large, 0.154 lower and up to 0.4 to either side.
            var radii = new Vector2(1, 0.55f) * Between(0.25f, 0.5f);
            brush.Oval(spot, radii, tone);
            brush.Oval(spot + (radii * new Vector2(Between(-1, 1), -0.7f)), radii * 0.75f, tone);
        }
    }

    private void Specks(Pigment tone, float spacing, float radius)
    {
        foreach (var spot in Spots(spacing))
        {
            // Slightly wider than high: a radius of 0.03 gives half widths from about 0.022 to
            // 0.043.
            brush.Oval(spot, new Vector2(1.2f, 0.85f) * radius * Between(0.6f, 1.2f), tone);
        }
    }

    private void MownStripes()
    {
        const float Width = 0.45f;
        var height = max.Y - min.Y;
        // The stripes climb to the right at 45 degrees, so those reaching the upper left corner
        // start as much as the box's height to its left. A step of 1.35 sideways is about 0.95
        // across the stripes, which leaves gaps of about 0.5 between bands of 0.45.
        for (var x = min.X - height; x < max.X; x += Width * 3)
        {
            // Both ends run one width past the box, to keep their slanted cuts out of sight.
            brush.Band([new(x - Width, min.Y - Width), new(x + height + Width, max.Y + Width)], color.Lighter(0.08f), Width);
        }
    }

    private void Tufts()
    {
        foreach (var spot in Spots(0.62f))
        {
            // One zigzag stroke forms three blades, the middle one tallest, with its two low
            // points on the spot's own height.
            Vector2[] blades = [new(-0.05f, 0.045f), new(-0.02f, 0), new(0, 0.065f), new(0.02f, 0), new(0.05f, 0.045f)];
            brush.Line(blades.Select(blade => spot + blade), color.Darker(0.14f), Fine);
        }
    }

    private void Ripples(Pigment tone, float spacing)
    {
        foreach (var spot in Spots(spacing))
        {
            // Gives 7 to 12 points, the upper bound being exclusive. A wave takes about six of
            // them, so a ripple is 0.16 to 0.3 long and holds one to nearly two waves.
            var steps = Enumerable.Range(0, random.Next(7, 13));
            brush.Line(steps.Select(i => spot + new Vector2(i * 0.027f, MathF.Cos(i * 1.05f) * 0.014f)), tone, Fine * 1.2f);
        }
    }

    private void Cracks()
    {
        foreach (var spot in Spots(0.9f))
        {
            var way = new Vector2(Between(0.08f, 0.15f), Between(-0.08f, 0.08f));
            // At right angles to the crack. For a way of (0.1, 0) the kink is (0, 0.06), so the
            // line runs through (-0.1, 0), (0, 0.06), (0.1, 0) and (0.2, 0.06), and the branch
            // leaves the third point for (0.13, -0.084).
            var kink = Outline.Left(way) * 0.6f;
            brush.Line([spot - way, spot + kink, spot + way, spot + (way * 2) + kink], color.Darker(0.22f), Fine);
            brush.Line([spot + way, spot + (way * 1.3f) - (kink * 1.4f)], color.Darker(0.22f), Fine);
        }
    }

    private void Rows(float spacing, Pigment tone, float width)
    {
        for (var y = min.Y; y < max.Y; y += spacing)
        {
            // The band is centred on y, so half of the lowest one lies below the box.
            brush.Band([new(min.X, y), new(max.X, y)], tone, width);
        }
    }

    private void Courses(float length, float height, float stagger)
    {
        for (var row = 0; min.Y + (row * height) < max.Y; row++)
        {
            // The middle of the course, because a band spreads half its width to either side.
            var y = min.Y + ((row + 0.5f) * height);
            // Odd courses start further left, so their joints fall between those of their
            // neighbours: planks of 0.7 with a stagger of 0.5 shift by 0.35. Starting left rather
            // than right leaves no gap at the box's edge.
            for (var x = min.X - (row % 2 * stagger * length); x < max.X; x += length)
            {
                // About one piece in three is lighter.
                var tone = random.Next(3) == 0 ? color.Lighter(0.07f) : color;
                brush.Band([new(x, y), new(x + length, y)], tone, height);
                // The upright joint is a very short band as wide as the course is high. It follows
                // its own piece, which would otherwise cover it.
                brush.Band([new(x, y), new(x + Fine, y)], color.Darker(0.12f), height);
            }
        }

        // The long joints come last, as each course would paint over half of the line beneath it.
        Rows(height, color.Darker(0.12f), Fine);
    }
}
