namespace Goldlap.Game.Frame.Kit;

/// <summary>A picture in a square of fixed size.</summary>
public sealed class Icon : Image
{
    public Icon(Art? art, float size = 96)
        : base(art) => (Width, Height) = (size, size);

    public Icon(Currency currency, float size = 52)
        : this(Theme.IconOf(currency), size)
    {
    }

    /// <summary>An icon on a pale tile, as it leads a row of a list.</summary>
    public static Plate Tile(Art art, SKColor colour, float size = 132) =>
        new Plate(colour.Lighter(0.8f)) { new Icon(art, size * 0.84f) }.Sized(size, size);
}
