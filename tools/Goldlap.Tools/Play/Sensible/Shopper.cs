using Goldlap.Game.Goals;
using Goldlap.Game.Track;
using Goldlap.Game.Upgrades;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Play.Sensible;

/// <summary>Spends the money: on what the guide asks for, or else on what gives most for its price, saving up for it.</summary>
public sealed class Shopper(HeadlessGame game, Hands hands)
{
    /// <summary>What the guide asks for is worth any price.</summary>
    private const double Asked = 1e9;

    private const double RelicWorth = 1, RailWorth = 8, BoosterWorth = 1, SkillWorth = 1, BestCreateSkillWorth = 40;

    /// <summary>Each create skill brings cars two levels above those of the one before.</summary>
    private const double CreateSkillStep = 4;

    /// <summary>Places that merging needs, besides one for a car of each level.</summary>
    private const int WorkingRoom = 4;

    /// <summary>The fewest cars that are worth a trip to the shop.</summary>
    private const int Basket = 10;

    private static readonly (Item Item, string Goal, double Worth)[] Items =
    [
        (Item.TrackCarMax, "Item_PracticeRailMax", 1.5),
        (Item.CarMax, "Item_MaxCar", 1.5),
        (Item.CreateTime, "Item_CreateTimeReduse", 2),
        (Item.CreateMax, "Item_CreateCountPlus", 0.3),
        (Item.AutoCombine, "Item_AutoCombine", 0.5),
        (Item.AutoCreate, "Item_AutoCreate", 0.1),
        (Item.RubyBox, "Item_GetRuby", 0.6),
        (Item.EmeraldBox, "Item_GetEmerald", 0.8),
    ];

    private static readonly string[] SkillGoals =
        ["Skill_SpeedUp", "Skill_DoubleFinish", "Skill_ShadowPartner", "Skill_InfiniteCreate", "Skill_GoldCar", "Skill_Electric"];

    /// <summary>The best level that the car shop sells.</summary>
    public static int ShopLevel => Enumerable.Range(0, Math.Clamp(Data.MyCarBestNum, 0, GetCarPanel.LastLevelSold) + 1)
        .LastOrDefault(GetCarPanel.ConditionCheck);

    public bool SpendGems() => BuyBest(RubyOffers(), Data.RubyCnt) || BuyBest(EmeraldOffers(), Data.EmeraldCnt);

    /// <summary>Buys the best cars on sale, which in time opens the next level.</summary>
    public bool BuyCars()
    {
        var (shop, level) = (game.Board._getCarPanel, ShopLevel);
        bool CanBuy(int cars) => Data.GoldCnt >= cars * GetCarPanel.CalculateCost(level)
            && Data.myCarCnt + cars <= Data.myCarMax + GetCarPanel.LIMIT_CNT;

        // Letting go of the button buys one more.
        return CanBuy(shop.Active ? 1 : Basket)
            && (hands.Open(shop) || hands.Hold(shop._slots[level].Button, () => CanBuy(2) && ShopLevel == level));
    }

    private static bool BuyBest(IEnumerable<Offer> offers, long money) =>
        offers.MinBy(offer => offer.Price / offer.Worth) is { } best && best.Price <= money && best.Buy();

    private static double WorthOf(string goal, double otherwise) =>
        ScNewGuideManager.GuideList.ElementAtOrDefault(Data.GuideNumber)?.Need_Key == goal ? Asked : otherwise;

    private static bool IsOnSale(UpgradeSlot slot) => !slot.Upgrade.IsMax && slot.Upgrade.IsOpen();

    private IEnumerable<Offer> RubyOffers()
    {
        var (items, relics, rails) = (game.Board._itemPanel, game.Board.RelicPanel, game.Board.railPanel);
        foreach (var (item, goal, worth) in Items)
        {
            var isCramped = item == Item.CarMax && Data.myCarMax < Data.MyCarBestNum + WorkingRoom;
            if (items.SlotOf(item) is var slot && IsOnSale(slot))
            {
                yield return new(slot.Upgrade.Price, isCramped ? Asked : WorthOf(goal, worth), () =>
                    hands.Open(items) || hands.Press(slot.Button));
            }
        }

        if (RelicDesign.All.Any(relic => !relic.IsFull))
        {
            // Every relic adds the same to the gold, which means less the more there is.
            var worth = WorthOf("Relic", RelicWorth * Math.Min(1, 4 / Data.GoldMultiplier));
            yield return new(RelicPanel.Cost, worth, () => hands.Open(relics) || hands.Press(relics.purchaseButton));
        }

        if (PracticeManager.rails.FirstOrDefault(rail => rail is { isAvailable: true, isPurchased: false }) is { } next)
        {
            yield return new(next.cost, RailWorth * next.number, () =>
                hands.Open(rails, game.Board.RailButton) || BuyRail(rails.slots[next.number]));
        }
    }

    private bool BuyRail(RailSlot slot) =>
        hands.Press(slot.button) && (!game.Board.AlertPopUp.Active || hands.Press(game.Board.AlertPopUp._yesButton));

    private IEnumerable<Offer> EmeraldOffers()
    {
        var panel = game.Board._skillPanel;
        var bestOpen = panel.passiveSkillSlots.Count(slot => slot.Upgrade.IsOpen()) - 1;
        return SkillOffers([panel.racingSkillSlot], 0, _ => WorthOf("Skill_Race", BoosterWorth))
            .Concat(SkillOffers(panel.activeSkillSlots, 0, skill => WorthOf(SkillGoals[skill], SkillWorth)))
            .Concat(SkillOffers(panel.passiveSkillSlots, 1, skill =>
                WorthOf($"CreateSkill_{skill}", BestCreateSkillWorth * Math.Pow(CreateSkillStep, skill - bestOpen))));
    }

    // The way to a locked skill is through the one before it.
    private IEnumerable<Offer> SkillOffers(IReadOnlyList<UpgradeSlot> slots, int tab, Func<int, double> worthOf)
    {
        var (panel, behindLock) = (game.Board._skillPanel, 0.0);
        for (var skill = slots.Count - 1; skill >= 0; skill--)
        {
            var (slot, worth) = (slots[skill], worthOf(skill));
            behindLock = worth == Asked ? Asked : behindLock;
            if (IsOnSale(slot))
            {
                yield return new(slot.Upgrade.Price, Math.Max(worth, behindLock), () =>
                    hands.Open(panel) || hands.Choose(panel.Tabs, tab) || hands.Press(slot.Button));
                behindLock = 0;
            }
        }
    }

    /// <param name="Worth">How much the player wants it, against the others of its currency.</param>
    /// <param name="Buy">Takes the next step towards buying it.</param>
    private sealed record Offer(long Price, double Worth, Func<bool> Buy);
}
