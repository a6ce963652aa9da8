using SkiaSharp;

namespace Goldlap.Engine.Drawing;

/// <summary>A line in the colour of its tint along the way this node has come, fading with age.</summary>
public sealed class Trail : Visual
{
    private const float ShortestPiece = 0.12f;

    private readonly List<(Vector2 From, Vector2 To, double Time)> _pieces = [];
    private Vector2? _tip;

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.05f;

    /// <summary>The seconds that a piece of the line lasts.</summary>
    public float Duration { get; set; } = 0.8f;

    /// <summary>While off, the line already laid fades and no more is added.</summary>
    public bool Emitting { get; set; } = true;

    public void Clear()
    {
        _pieces.Clear();
        _tip = null;
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Matrix = painter.TreeMatrix;
        foreach (var (from, to, time) in _pieces)
        {
            var paint = painter.Stroke(Tint.Faded(1 - ((float)(Stage.Time - time) / Duration)), Width);
            paint.StrokeCap = SKStrokeCap.Butt;
            painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
            paint.StrokeCap = SKStrokeCap.Round;
        }
    }

    protected override void OnHidden() => Clear();

    protected override void OnFrame()
    {
        while (_pieces.Count > 0 && Stage.Time - _pieces[0].Time >= Duration)
        {
            _pieces.RemoveAt(0);
        }

        if (!Emitting)
        {
            _tip = null;
            return;
        }

        var here = WorldPosition;
        var tip = _tip ??= here;
        var length = Vector2.Distance(tip, here);
        if (length >= ShortestPiece)
        {
            _tip = here;
            if (length < TeleportDistance)
            {
                _pieces.Add((tip, here, Stage.Time));
            }
        }
    }
}
