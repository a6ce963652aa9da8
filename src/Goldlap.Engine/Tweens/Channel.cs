/*
 * Lets a tween handle any property as a Vector4: Get supplies the start value, Set takes each
 * interpolated one, and smaller properties use the leading components. Tween.Stop compares
 * channels by reference, so the shared instances matter.
 */
using Goldlap.Engine.Scenes;
using Goldlap.Engine.Ui;
using SkiaSharp;

namespace Goldlap.Engine.Tweens;

/// <summary>One animatable property of a node, as up to four numbers.</summary>
internal sealed class Channel(Func<Node, Vector4> get, Action<Node, Vector4> set)
{
    public static readonly Channel Position = new(n => new(n.Position, 0, 0), (n, v) => n.Position = v.AsVector2());
    public static readonly Channel X = new(n => new(n.Position.X), (n, v) => n.Position = n.Position with { X = v.X });
    /// <summary>
    /// The single number travels in the first component, hence v.X for Y.
    /// </summary>
    public static readonly Channel Y = new(n => new(n.Position.Y), (n, v) => n.Position = n.Position with { Y = v.X });
    public static readonly Channel Rotation = new(n => new(n.Rotation), (n, v) => n.Rotation = v.X);
    public static readonly Channel Scale = new(n => new(n.Scale, 0, 0), (n, v) => n.Scale = v.AsVector2());
    /// <summary>
    /// Reads as zero, so a swing is measured from rest even if another was under way.
    /// </summary>
    public static readonly Channel Swell = new(_ => Vector4.Zero, (n, v) => n.Swell = v.X);
    public static readonly Channel Alpha = new(n => new(n.Alpha), (n, v) => n.Alpha = v.X);
    public static readonly Channel Tint = new(n => Pack(n.Tint), (n, v) => n.Tint = (SKColor)new SKColorF(v.X, v.Y, v.Z, v.W));
    public static readonly Channel Fill = new(n => new(((IFillable)n).Fill), (n, v) => ((IFillable)n).Fill = v.X);

    /// <summary>
    /// Scales bytes to the 0 to 1 that SKColorF takes: 51 becomes 0.2.
    /// </summary>
    public static Vector4 Pack(SKColor colour) => new Vector4(colour.Red, colour.Green, colour.Blue, colour.Alpha) / 255;

    public Vector4 Get(Node node) => get(node);

    public void Set(Node node, Vector4 value) => set(node, value);
}
