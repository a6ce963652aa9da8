namespace Goldlap.Engine.Physics;

/// <summary>
/// A collision layer, or several joined with <c>|</c>. A scene says which meet with <see cref="PhysicsWorld.Meet"/>.
/// </summary>
public readonly record struct Layer(uint Bits)
{
    public static Layer Default => Numbered(0);

    public static Layer All => new(uint.MaxValue);

    public static Layer operator |(Layer first, Layer second) => new(first.Bits | second.Bits);

    /// <summary>One of the layers 0 to 31.</summary>
    public static Layer Numbered(int number) => new(1u << number);

    public bool Includes(Layer other) => (Bits & other.Bits) != 0;
}
