using SkiaSharp;

namespace Goldlap.Engine.Scenes;

public partial class Node
{
    /// <summary>A move this long within one physics step is a jump to a new place, and is not smoothed or swept.</summary>
    internal const float TeleportDistance = 0.9f;

    private (Vector2 Position, float Rotation) _beforeStep;
    private (Vector2 Position, float Rotation) _afterStep;

    /// <summary>World units with y up. In the UI: screen units with y down, counted from where the layout put it.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees from +x towards +y: anticlockwise in the world, clockwise in the UI.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Opacity, which multiplies down the tree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>This node's own colour: it multiplies a picture, and is the colour of a text or a surface.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>
    /// The world is drawn by layer, then by <see cref="SortOrder"/>, then in tree order. Unset follows the parent.
    /// </summary>
    public int? SortLayer { get; set; }

    public int? SortOrder { get; set; }

    /// <summary>Set on a node that moves in the physics step, to have it drawn between its last two poses.</summary>
    public bool Interpolated { get; set; }

    /// <summary>From this node's own space to the world's; for a node of the UI, to the screen's.</summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Where it is in the world; for a node of the UI, where its centre is on the screen.</summary>
    public Vector2 WorldPosition
    {
        get => Parent is null ? Origin + Position : Vector2.Transform(Origin + Position, Parent.WorldMatrix);
        set => Position = ToParentSpace(value) - Origin;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    /// <summary>
    /// A passing swell on top of <see cref="Scale"/>, for the eye only, so that a punch can never leave a size behind.
    /// </summary>
    internal float Swell { get; set; }

    internal Matrix3x2 LocalMatrix => Compose(Position, Rotation, Scale);

    private protected virtual Vector2 Origin => Vector2.Zero;

    internal void RememberPoseBeforeStep() => _beforeStep = (Position, Rotation);

    internal void RememberPoseAfterStep() => _afterStep = (Position, Rotation);

    /// <summary>The local matrix to draw with, <paramref name="stepFraction"/> of the way to the next physics step.</summary>
    internal Matrix3x2 DrawnMatrix(float stepFraction)
    {
        var scale = Scale * (1 + Swell);
        var onlyStepMovedIt = Interpolated && _afterStep == (Position, Rotation);
        return onlyStepMovedIt && Vector2.Distance(_beforeStep.Position, Position) < TeleportDistance
            ? Compose(
                Vector2.Lerp(_beforeStep.Position, Position, stepFraction),
                Angles.Lerp(_beforeStep.Rotation, Rotation, stepFraction),
                scale)
            : Compose(Position, Rotation, scale);
    }

    private Vector2 ToParentSpace(Vector2 point) =>
        Parent is not null && Matrix3x2.Invert(Parent.WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : point;

    private Matrix3x2 Compose(Vector2 position, float rotation, Vector2 scale)
    {
        var (sin, cos) = rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(rotation));
        var place = Origin + position;
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, place.X, place.Y);
    }
}
