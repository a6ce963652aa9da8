/*
 * A card that trades in one direction between two elements, with the amounts above and the button
 * below. The lot is asked for through a function each time, so the amounts, the tint and the
 * payment follow the size chosen in the panel. A press and a hold both run Exchange, which takes
 * the payment before it gives anything.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Upgrades;

namespace Goldlap.Game.Elements;

/// <summary>Exchanges the coins of one element for those of one other. Holding its button keeps exchanging.</summary>
public sealed class ExchangeSlot : Card
{
    private const float CoinSize = 84;

    private readonly Func<ExchangeLot> _lot;
    private readonly Icon type2Image;

    /// <param name="lot">The lot that is chosen now.</param>
    public ExchangeSlot(CAR_TYPE source, CAR_TYPE target, Func<ExchangeLot> lot)
        : base(Theme.ColourOf(source.Money()).Lighter(0.86f))
    {
        (type1, type2, _lot, Padding) = (source, target, lot, 16);
        // Kept in a field because Exchange launches the flying coin from its place.
        type2Image = new Icon(target.Money(), CoinSize);
        exchangeButton = new Button(Theme.Green, Exchange)
        {
            Label.Term(Lettering.BoldBody, "S2_ExchangeNow").Centred(),
            new ContinuingButton(Exchange),
        };
        var trade = new Row(0)
        {
            BuildAmount(new Icon(source.Money(), CoinSize), () => lot().materialUnit),
            new Icon("icons/arrow-right", 48),
            BuildAmount(type2Image, () => lot().targetUnit),
        };
        Add(new Column(4) { trade, exchangeButton }.Grow());
        // Only the colour changes here; whether a trade goes through is decided by TryPay. With a
        // lot of 1000 for 100, a balance of 999 turns the button slate.
        Add(Watch.Value(
            () => Data.Balance(source.Money()) >= lot().materialUnit,
            isAffordable => exchangeButton.Tint = isAffordable ? Theme.Green : Theme.Slate));
    }

    /// <summary>The element that is paid.</summary>
    public CAR_TYPE type1 { get; }

    /// <summary>The element that is received.</summary>
    public CAR_TYPE type2 { get; }

    public Button exchangeButton { get; }

    public void Exchange()
    {
        // The lot is read once, so that the payment and the gain belong to the same size.
        var (screen, lot) = (UIManagerCombine.Instance, _lot());
        if (screen.TryPay(type1.Money(), lot.materialUnit))
        {
            Data.Earn(type2.Money(), lot.targetUnit);
            screen.UpdateCounter(type2.Money());
            FlyingIcon.Launch(type2.Money(), type2Image.WorldPosition);
        }
    }

    private static Column BuildAmount(Icon coin, Func<long> amount) =>
        new Column(-4) { coin.Anchored(Anchor.Centre), Label.Watching(Lettering.Body, amount, N0).Centred() }.Grow();
}
