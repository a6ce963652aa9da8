namespace Goldlap.Game.Frame.Kit;

/// <summary>
/// The type scale. Plain styles are for light cards; bold ones, white with an outline, for colour and for the world.
/// </summary>
public static class Lettering
{
    public static readonly TextStyle Title = new(56, Theme.Ink);
    public static readonly TextStyle Heading = new(42, Theme.Ink);
    public static readonly TextStyle Body = new(36, Theme.Ink);
    public static readonly TextStyle Small = new(30, Theme.Muted);

    public static readonly TextStyle Giant = Bold(230);
    public static readonly TextStyle Banner = Bold(150);
    public static readonly TextStyle BoldHuge = Bold(84);
    public static readonly TextStyle BoldTitle = Bold(56);
    public static readonly TextStyle BoldHeading = Bold(42);
    public static readonly TextStyle BoldBody = Bold(36);
    public static readonly TextStyle BoldSmall = Bold(28);
    public static readonly TextStyle BoldTiny = Bold(23);

    private static TextStyle Bold(float size) => new(size, Theme.White, 1.4f + (size * 0.06f), Theme.Ink);
}
