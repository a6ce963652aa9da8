namespace Goldlap.Game.Upgrades;

/// <summary>The row of an upgrade. It follows the level, the lock and the player's money by itself.</summary>
public class UpgradeSlot : ShopRow
{
    private const int MaxTagSize = 26;

    /// <param name="effect">Words what a level gives, and below the top what the next one will.</param>
    /// <param name="showsMax">Whether the title ends with the top level.</param>
    public UpgradeSlot(Upgrade upgrade, Art icon, Func<string> title, Func<int, string> effect, bool showsMax = true)
        : base(icon, showsMax ? () => title() + MaxTag(upgrade) : title, upgrade.MainCurrency)
    {
        Upgrade = upgrade;
        Button.Clicked += Purchase;
        Picture.Padding = new Insets(10, 6, 10, 22);
        if (upgrade.Currencies.Count > 1)
        {
            Texts.Add(new PriceList(upgrade, price => PriceFormat(price)));
        }

        Add(Watch.Value(() => (upgrade.Level(), upgrade.IsOpen()), _ => ShowLevel(effect)));
        Add(Watch.Value(() => upgrade.IsAffordable, Button.ShowAffordable));
    }

    public Upgrade Upgrade { get; }

    /// <summary>A sentence on what it does.</summary>
    public Func<string>? Explanation { get; init; }

    /// <summary>The value of a level, and after an arrow that of the next level if there is one.</summary>
    public static string Step(int level, int maxLevel, Func<int, string> value, string arrow = " → ") =>
        level < maxLevel ? value(level) + arrow + value(level + 1) : value(level);

    public void Purchase()
    {
        if (Upgrade.TryPurchase())
        {
            PlayPurchase();
        }
    }

    private static string MaxTag(Upgrade upgrade)
    {
        var colour = upgrade.Currencies is [Currency.Emerald] ? Theme.Green.Darker(0.2f) : Theme.Ruby;
        return $"<size={MaxTagSize}>{Markup.Coloured($"   [ Max Lv. {Number(upgrade.MaxLevel)} ]", colour)}</size>";
    }

    private void ShowLevel(Func<int, string> effect)
    {
        (Level.Text, Effect.Text) = (LevelText(Upgrade.Level()), effect(Upgrade.Level()));
        (Description.Text, Description.Active) = (Explanation?.Invoke() ?? "", Explanation is not null);
        if (Upgrade.IsMax)
        {
            Button.ShowMax();
            Button.Price.Tint = Theme.ColourOf(Upgrade.MainCurrency);
        }
        else
        {
            Button.Interactable = true;
            Button.Icon.Active = Upgrade.Currencies.Count == 1;
            (Button.Price.Text, Button.Price.Tint) = (Button.Icon.Active ? PriceFormat(Upgrade.Price) : T("S2C007"), Theme.White);
        }

        ShowOpen(Upgrade.IsOpen());
    }
}
