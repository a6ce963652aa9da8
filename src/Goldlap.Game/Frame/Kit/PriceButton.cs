namespace Goldlap.Game.Frame.Kit;

/// <summary>A button that shows a price, under an optional word such as "Upgrade".</summary>
public sealed class PriceButton : Button
{
    public PriceButton(Currency currency, Action? onClick = null, string? captionTerm = null)
        : base(Theme.Green, onClick)
    {
        (Width, Padding) = (250, new Insets(14, 8, 14, 17));
        Icon = new Icon(currency, 48);
        Caption = captionTerm is null ? new Label(Lettering.BoldSmall).Hidden() : Label.Term(Lettering.BoldSmall, captionTerm);
        Add(new Column(0, Align.Centre) { Caption.Centred(), new Row(6, Align.Centre) { Icon, Price } });
    }

    public Label Caption { get; }

    public Icon Icon { get; }

    public Label Price { get; } = new(Lettering.BoldBody);

    public void ShowPrice(long price)
    {
        (Interactable, Icon.Active) = (true, true);
        Price.Bind(() => N0(price));
    }

    /// <summary>A price that the player cannot pay dulls it, though it still answers with what is short.</summary>
    public void ShowAffordable(bool isAffordable) => Tint = isAffordable ? Theme.Green : Theme.Slate;

    /// <summary>Switches it off, and says that there is nothing more to buy.</summary>
    public void ShowMax()
    {
        (Interactable, Icon.Active) = (false, false);
        Price.Bind(() => T("UIK_Max"));
    }
}
