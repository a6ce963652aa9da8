namespace Goldlap.Game.Frame.Kit;

/// <summary>A row of something with levels: picture and level, name, what it does, and a buy button.</summary>
public class UpgradeRow : Card
{
    private const float TileHeight = 132;
    private const float CarTileWidth = 180;

    public UpgradeRow(Art icon, Func<string> title, Currency currency)
    {
        Title = new Label(Lettering.Heading, title);
        Button = new PriceButton(currency);
        Picture = new Image(icon).Padded(10);
        Tile = Add(new Plate(Theme.ColourOf(currency).Lighter(0.8f)) { Picture, Level });
        Tile.Sized(icon.Size.X > icon.Size.Y ? CarTileWidth : TileHeight, TileHeight);
        Texts = Add(new Column(0) { Title, Description, Effect }.Grow());
        Add(Button);

        // An effect of digits alone must line up with the words above it.
        Add(Watch.Value(() => Stage.Terms.Language.IsRightToLeft, isRtl => Effect.Aligned(isRtl ? Align.End : Align.Start)));
    }

    public Plate Tile { get; }

    public Image Picture { get; }

    public Column Texts { get; }

    public Label Title { get; }

    public Label Level { get; } = new Label(Lettering.BoldSmall).Centred().Floating(Anchor.BottomEdge).At(0, 14);

    public Label Description { get; } = new Label(Lettering.Small).Wrapped();

    /// <summary>For the value now and the value after the next level.</summary>
    public Label Effect { get; } = new Label(Lettering.Small).Tinted(Theme.Car).Wrapped();

    public PriceButton Button { get; }
}
