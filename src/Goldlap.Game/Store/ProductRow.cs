namespace Goldlap.Game.Store;

/// <summary>A package in a list: its picture, its name, what it holds, and its button. It pales once it is owned.</summary>
public sealed class ProductRow : Card
{
    private const float OwnedAlpha = 0.45f;

    public ProductRow(
        Art icon, SKColor colour, Func<string> title, Func<string> contents, Button button, Func<bool>? isOwned = null)
    {
        Heading = new Row(12) { new Label(Lettering.Heading, title) };
        var tile = Add(Icon.Tile(icon, colour, 164));
        var texts = Add(new Column(0) { Heading, new Label(Lettering.Small, contents).Aligned(Align.Start).Wrapped() }.Grow());
        Button = Add(button.Wide(230));
        if (isOwned is not null)
        {
            Add(Watch.Value(isOwned, owned => tile.Alpha = texts.Alpha = owned ? OwnedAlpha : 1));
        }
    }

    public Row Heading { get; }

    public Button Button { get; }
}
