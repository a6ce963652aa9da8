namespace Goldlap.Game.Store;

/// <summary>A heap of rubies in the store's grid, with its name, its amount and its button.</summary>
public sealed class RubyTile : Card
{
    public RubyTile(Art icon, SKColor colour, string titleTerm, Func<string> amount, Button button)
    {
        (Padding, Button) = (12, button);
        Picture = new Icon(icon, 144);
        Shelf = new Plate(colour.Lighter(0.85f), 20) { Picture }.Tall(148);
        Add(new Column(2)
        {
            Shelf,
            Label.Term(Lettering.Body, titleTerm).Centred().Tall(52),
            new Label(Lettering.Small, amount).Centred().Tall(42),
            button.Tall(92),
        }.Grow());
    }

    public Plate Shelf { get; }

    public Icon Picture { get; }

    public Button Button { get; }
}
