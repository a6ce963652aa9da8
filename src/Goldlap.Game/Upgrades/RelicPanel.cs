/*
 * Draws relics for rubies and lists every kind with the number owned. The button calls
 * PurchaseRelic, which pays, raises the count in Data.relicCnt and presents the relic in the one
 * pop-up that the panel keeps. The panel is not refreshed by hand after a draw: watchers on the
 * counts and on the ruby balance update the rows, the price and the button.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Online;

namespace Goldlap.Game.Upgrades;

/// <summary>Lists the relics owned, and draws a random one for rubies. The first draw is free.</summary>
public sealed class RelicPanel : MainPanel
{
    public const int RELIC_COST = 200;

    /// <summary>One draw in so many, at random, is backed up to the cloud at once.</summary>
    private const int DrawsPerBackup = 3;

    public RelicPanel()
        : base("UIK_Relics", "icons/menu-relic", Theme.Purple)
    {
        purchaseButton = new PriceButton(Currency.Ruby, PurchaseRelic, "UIK_RelicDraw").Wide(320);
        Sheet.With(
            new ScrollView(new Column(16) { RelicDesign.All.Select(BuildRow) }).Grow(),
            new Row(24) { Label.Term(Lettering.Small, "UIK_RelicHint").Wrapped().Grow(), purchaseButton });
        // The total changes with each draw, which moves the price from free to 200 after the first
        // and to the sold-out look after the last.
        Add(Watch.Value(Data.GetRelicTotalCnt, _ => ShowCost()));
        Add(Watch.Value(() => Data.RubyCnt >= Cost, purchaseButton.ShowAffordable));
    }

    public PriceButton purchaseButton { get; }

    public RelicPopUp relicPopup { get; } = new();

    /// <summary>
    /// Depends only on whether any relic is owned, so the price stays at 200 however many there
    /// are.
    /// </summary>
    public static int Cost => Data.GetRelicTotalCnt() > 0 ? RELIC_COST : 0;

    /// <summary>
    /// Worked out afresh at each use, so a kind drops out of the draw once it reaches its maxCnt.
    /// </summary>
    private static RelicDesign[] Candidates => [.. RelicDesign.All.Where(relic => !relic.IsFull)];

    public void PurchaseRelic()
    {
        // The check for candidates comes first, so nothing is paid when all kinds are full. Cost
        // is read before the count rises, which keeps the first draw free.
        if (Candidates.Length == 0 || !UIManagerCombine.Instance.TryPay(Currency.Ruby, Cost))
        {
            return;
        }

        var relic = Luck.Pick(Candidates);
        Data.relicCnt[(int)relic.type]++;
        // Must follow the new count, because every relic adds to the gold.
        Data.SetGoldMultiplier();
        relicPopup.Present(relic);
        if (Luck.Range(0, DrawsPerBackup) == 0)
        {
            FBManager.Instance.SaveData();
        }
    }

    public override void OnPanelExitButton() => ClosePopUpOrPanel(relicPopup);

    protected override void OnHidden()
    {
        base.OnHidden();
        relicPopup.Hide();
    }

    private static Card BuildRow(RelicDesign relic)
    {
        // Declared outside the card because the card shows it and the watcher below fills it.
        var qCntText = new Label(Lettering.Body);
        return new Card
        {
            Icon.Tile(relic.icon, Theme.Purple),
            new Column(0)
            {
                Label.Term(Lettering.Heading, relic.relicName),
                Label.Watching(Lettering.Small, () => relic.Owned, relic.EffectText),
            }.Grow(),
            qCntText,
            Watch.Value(() => relic.Owned, owned =>
                (qCntText.Text, qCntText.Tint) = ($"[ {OutOf(owned, relic.maxCnt)} ]", relic.IsFull ? Theme.Ruby : Theme.Ink)),
        };
    }

    private void ShowCost()
    {
        if (Candidates.Length > 0)
        {
            purchaseButton.ShowPrice(Cost);
        }
        else
        {
            purchaseButton.ShowMax();
        }
    }
}
