namespace Goldlap.Game.Frame.Kit;

/// <summary>A row of something with levels: icon, name and level, what it does, and the button that buys the next level.</summary>
public class UpgradeRow : Card
{
    public UpgradeRow(Art icon, string titleTerm, Currency currency, Action? buy = null)
    {
        Title = Label.Term(Lettering.Heading, titleTerm);
        Button = new PriceButton(currency, buy);
        Tile = Add(Icon.Tile(icon, Theme.ColourOf(currency)));
        Texts = Add(new Column(0) { new Row(12) { Title, Level }, Description, Effect }.Grow());
        Add(Button);
    }

    public Plate Tile { get; }

    public Column Texts { get; }

    public Label Title { get; }

    public Label Level { get; } = new Label(Lettering.Small).Tinted(Theme.Orange);

    public Label Description { get; } = new Label(Lettering.Small).Wrapped();

    /// <summary>For the value now and the value after the next level.</summary>
    public Label Effect { get; } = new Label(Lettering.Small).Tinted(Theme.Car).Wrapped();

    public PriceButton Button { get; }
}
