/*
 * Builds one card per rail and a last card for the element lane. A click on a rail leads through a
 * question to ChangeRail, directly if the rail is owned and by way of PurchaseRail if not. The
 * switch itself is left to PracticeManager.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Places;

namespace Goldlap.Game.Track;

/// <summary>Sells the rails and chooses the one in use. Every rail owned raises the gold, whichever is in use.</summary>
public sealed class RailPanel : MainPanel
{
    public RailPanel()
        : base("UIK_Rails", "icons/menu-rail", Theme.Green)
    {
        slots = [.. PracticeRail.All.Select(rail => new RailSlot(rail, () => OnRailSlotButtonClick(rail)))];
        button = Button.Term("UIK_RailVisit", Theme.Car, () => LevelManager.Instance!.OnLVSwitchButtonClick());
        Sheet.Add(new ScrollView(new Column(16) { slots, BuildElementLane() }).Grow());
    }

    public IReadOnlyList<RailSlot> slots { get; }

    /// <summary>Leads to the element board.</summary>
    public Button button { get; }

    /// <summary>
    /// Doesn't check that the rail is available: its card shows the button only while it is.
    /// </summary>
    private static void OnRailSlotButtonClick(PracticeRail rail)
    {
        var name = ("RAIL", T(rail.name));
        if (rail.isPurchased)
        {
            _alertPopUp.Ask(T("C018008", name), () => ChangeRail(rail));
        }
        else if (rail.cost > Data.RubyCnt)
        {
            UIManagerCombine.Instance.ShowShortfall(Currency.Ruby);
        }
        else
        {
            _alertPopUp.Ask(T(rail.cost > 0 ? "C018010" : "C018009", name), () => PurchaseRail(rail));
        }
    }

    /// <summary>
    /// Payment is tried only after the player agrees, and if it fails neither ownership nor the
    /// rail in use changes. The multiplier is reset after the purchase is recorded, since owned
    /// rails count towards it.
    /// </summary>
    private static void PurchaseRail(PracticeRail rail)
    {
        if (UIManagerCombine.Instance.TryPay(Currency.Ruby, rail.cost))
        {
            Data.PurchasePracticeRail(rail.number);
            Data.SetGoldMultiplier();
            ChangeRail(rail);
        }
    }

    private static void ChangeRail(PracticeRail rail)
    {
        PracticeManager.Instance!.SwitchPracticeRail(rail.number);
        Data.railTutorial = true;
    }

    private RailCard BuildElementLane()
    {
        var card = new RailCard(Place.Get(PracticeManager.ElementLane), "RAIL_ELEMENTS", button);
        // With no LevelManager, LV is null, which isn't 1, so the button stays disabled.
        return card.With(Watch.Value(() => (IsOpen: Data.isS2Open, LevelManager.Instance?.LV), lane =>
        {
            card.Display(lane.IsOpen, T(lane.IsOpen ? "UIK_RailElementsInfo" : "UIK_RailElementsLocked"));
            button.Interactable = lane.LV == 1;
        }));
    }
}
