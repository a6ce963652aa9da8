/*
 * Adds a lock line and a purchase flash to an upgrade row. A subclass calls ShowOpen when its
 * state changes and PlayPurchase once a sale has gone through, as CarShopRow does.
 */
namespace Goldlap.Game.Upgrades;

/// <summary>A row that sells something. It can be locked, with the reason on show, and it flashes when it has sold.</summary>
public abstract class ShopRow : UpgradeRow
{
    private const float PunchStrength = 0.15f;
    private const float PunchSeconds = 0.25f;
    private const int PunchVibrato = 10;
    private const float FlashSeconds = 0.4f;
    private const float LockedAlpha = 0.55f;

    private readonly Plate highLightImage = new Plate(Theme.Gold, 28) { Alpha = 0 }.Floating(Anchor.Fill);

    protected ShopRow(Art icon, Func<string> title, Currency currency)
        : base(icon, title, currency)
    {
        // The lambda looks LockReason up when it runs. Passing the property itself would keep the
        // empty default, because init values are set only after this constructor.
        var slotLockText = new Label(Lettering.Small, () => LockReason()).Tinted(Theme.Fire).Wrapped();
        slotLock = Texts.Add(new Row(8) { new Icon("icons/lock", 44), slotLockText.Grow() }.Hidden());
        Add(highLightImage);
    }

    public Row slotLock { get; }

    /// <summary>Says what opens the row.</summary>
    public Func<string> LockReason { get; init; } = () => "";

    public Func<long, string> PriceFormat { get; init; } = N0;

    protected void ShowOpen(bool isOpen)
    {
        (slotLock.Active, Effect.Active) = (!isOpen, isOpen);
        (Tint, Tile.Alpha) = isOpen ? (Theme.White, 1) : (Theme.Sand, LockedAlpha);
        // This can only switch the button off, so the caller must set Interactable first, as
        // CarShopRow does, or a row that was locked once would stay disabled.
        Button.Interactable &= isOpen;
    }

    protected void PlayPurchase()
    {
        Level.Punch(PunchStrength, PunchSeconds, PunchVibrato);
        Effect.Punch(PunchStrength, PunchSeconds, PunchVibrato);
        // Fades evenly from half opacity to none: halfway through, alpha is 0.5 * 0.5 = 0.25.
        highLightImage.Animate(FlashSeconds, t => highLightImage.Alpha = 0.5f * (1 - t));
    }
}
