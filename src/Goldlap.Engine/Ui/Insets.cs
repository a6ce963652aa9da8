namespace Goldlap.Engine.Ui;

/// <summary>Space around the four sides of a box, in screen units.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>How far the centre of the inner box is from the centre of the outer.</summary>
    public Vector2 Shift => new Vector2(Left - Right, Top - Bottom) / 2;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Sides(float horizontal, float vertical = 0) => new(horizontal, vertical, horizontal, vertical);
}
