namespace Goldlap.Game.Places;

/// <summary>The centre line of a closed road, measured by the distance driven from its start. Distances wrap around.</summary>
public sealed class Circuit
{
    private const float SampleSpacing = 0.04f;

    /// <summary>A curve of a wider radius is taken flat out and is no bend.</summary>
    private const float WidestBend = 1.7f;

    /// <summary>Radians; a kink of less is no bend either.</summary>
    private const float SlightestBend = 0.9f;

    private readonly Vector2[] _samples;
    private readonly float _step;

    internal Circuit(RoadDesign road)
    {
        var line = Outline.Rounded(road.Points, road.Radius, closed: true);
        line.Add(line[0]);
        Length = line.Zip(line.Skip(1), Vector2.Distance).Sum();
        _samples = new Vector2[(int)(Length / SampleSpacing)];
        _step = Length / _samples.Length;

        var (next, driven) = (0, 0f);
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var length = Vector2.Distance(from, to);
            for (; next < _samples.Length && next * _step < driven + length; next++)
            {
                _samples[next] = Vector2.Lerp(from, to, ((next * _step) - driven) / length);
            }

            driven += length;
        }

        Bends = [.. FindBends()];
    }

    public float Length { get; }

    internal IReadOnlyList<Stretch> Bends { get; }

    /// <summary>
    /// The point <paramref name="distance"/> along the road and <paramref name="offset"/> to the driver's left.
    /// </summary>
    public Vector2 At(float distance, float offset) => At(distance) + (Outline.Left(Heading(distance)) * offset);

    public Vector2 At(float distance)
    {
        var position = Wrap(distance) / _step;
        var index = (int)position;
        return Vector2.Lerp(_samples[index % _samples.Length], _samples[(index + 1) % _samples.Length], position - index);
    }

    public Vector2 Heading(float distance) => Vector2.Normalize(At(distance + _step) - At(distance - _step));

    /// <summary>How far along the road it comes nearest to <paramref name="point"/>.</summary>
    public float Locate(Vector2 point)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < _samples.Length; i++)
        {
            var squared = Vector2.DistanceSquared(_samples[i], point);
            if (squared < least)
            {
                (nearest, least) = (i, squared);
            }
        }

        return nearest * _step;
    }

    internal float Wrap(float distance) => ((distance % Length) + Length) % Length;

    internal Stretch Between(Vector2 from, Vector2 to)
    {
        var start = Locate(from);
        return new Stretch(start, start + Wrap(Locate(to) - start));
    }

    /// <summary>A line beside the centre line, fine enough to draw.</summary>
    internal Vector2[] Trace(Stretch stretch, float offset = 0)
    {
        var points = new Vector2[(int)(stretch.Length / (_step * 2)) + 2];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = At(stretch.From + (stretch.Length * i / (points.Length - 1)), offset);
        }

        return points;
    }

    private IEnumerable<Stretch> FindBends()
    {
        var (start, turned) = (0f, 0f);
        for (var i = 0; i <= _samples.Length; i++)
        {
            var distance = i * _step;
            var turn = Outline.Angle(Heading(distance - _step), Heading(distance + _step)) / 2;
            if (i < _samples.Length && MathF.Abs(turn) > _step / WidestBend && turn * turned >= 0)
            {
                turned += turn;
                continue;
            }

            if (MathF.Abs(turned) > SlightestBend)
            {
                yield return new Stretch(start, distance);
            }

            (start, turned) = (distance, 0);
        }
    }
}
