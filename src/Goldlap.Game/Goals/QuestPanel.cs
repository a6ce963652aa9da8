/*
 * Builds the three tabs and handles claims of gifts; quest rows and missions handle their own. The
 * static checks read only the game state and the design, so they can be asked without a panel, and
 * here they drive the tab badges. Ordinary gifts are flagged in Data.questGift, while the holiday
 * gift keeps its flag in the coupon. In both cases the claim marks the gift as taken before it
 * pays.
 */
using Goldlap.Game.Online;
using Goldlap.Game.Settings;

namespace Goldlap.Game.Goals;

/// <summary>Three tabs of things to claim: levelled quests, one-time gifts and the repeat missions.</summary>
public sealed class QuestPanel : MainPanel
{
    /// <summary>
    /// These numbers index both the tabs and their badges, so they must follow the order in which
    /// the constructor lists the tabs. Quests are 0.
    /// </summary>
    public const int GiftsTab = 1;
    public const int MissionsTab = 2;

    /// <summary>The gift for finishing the tutorial.</summary>
    private const int GraduationGift = 1;

    public QuestPanel()
        : base("UIK_Quests", "icons/menu-quest", Theme.Car)
    {
        Quests = [.. QuestDesign.Shipped.quests.Select((quest, i) => new QuestRow(quest, i))];
        // The buttons must exist before the gift cards, since BuildGift takes them from this list
        // by the gift's number.
        GiftButtons = [.. QuestDesign.Shipped.gifts.Select((_, i) => new ClaimButton(ruby => OnGiftButtonClick(i, ruby)))];
        var quests = new ScrollView(new Column(14) { Quests });
        var gifts = new ScrollView(new Column(14) { QuestDesign.Shipped.gifts.Select(BuildGift), BuildSeasonGift() });
        Tabs = new TabStrip(
            Theme.Car,
            new Tab("UIK_Quests", quests, "icons/menu-quest"),
            new Tab("UIK_QuestGifts", gifts, "icons/gift"),
            new Tab("UIK_Missions", Missions, "icons/mission"));
        Sheet.With(Tabs, new Widget { quests, gifts, Missions }.Grow());
        // The three results are in tab order, and the assignment hands them to the badges position
        // by position.
        Add(Watch.Value(() => (QuestCheck(), Data.GiftCheck(), RepeatQuestCheck()), waiting =>
            (Tabs.Badges[0].Active, Tabs.Badges[GiftsTab].Active, Tabs.Badges[MissionsTab].Active) = waiting));
    }

    public TabStrip Tabs { get; }

    public IReadOnlyList<QuestRow> Quests { get; }

    public IReadOnlyList<ClaimButton> GiftButtons { get; }

    public ClaimButton SeasonGiftButton { get; } = new(OnXmasGiftButtonClick);

    /// <summary>The coupon that the holiday gift is. Without it, as when the settings name other coupons, there is no gift.</summary>
    private static Coupon? SeasonCoupon =>
        GameRun.Current.Settings.Coupons.FirstOrDefault(coupon => coupon.Code == QuestDesign.Shipped.seasonGift.coupon);

    public MissionList Missions { get; } = new();

    /// <summary>Whether some quest can be claimed.</summary>
    public static bool QuestCheck()
    {
        // The count comes from DataManager, not from the design, so the design needs at least
        // QUEST_CNT quests or the lookup fails.
        for (var quest = 0; quest < DataManager.QUEST_CNT; quest++)
        {
            if (QuestDesign.Shipped.CanClaim(quest))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The two cases exclude each other: either the running mission has reached its target, or all
    /// are claimed and the level's reward waits.
    /// </summary>
    public static bool RepeatQuestCheck() => RepeatQuestPanel.IsMissionDone || RepeatQuestPanel.IsLevelRewardWaiting;

    public override void Init()
    {
        // A row moves itself when its last level is claimed; this handles those that are complete
        // already. Only the order on screen changes: Quests keeps its own, so an index there is
        // still the quest's number.
        foreach (var quest in Quests.Where(quest => quest.IsComplete))
        {
            quest.BringToFront();
        }
    }

    public void OnPanelSelectButtonClick(int num) => Tabs.Select(num);

    private static void OnGiftButtonClick(int giftNum, Node rubyImage)
    {
        // Only this gift has a condition, and the player is told why it is refused. A click on a
        // gift already taken does nothing.
        if (giftNum == GraduationGift && !Data.IsTutComplete())
        {
            _alertPopUp.Tell(T("C016001"));
        }
        else if (!Data.questGift[giftNum])
        {
            // Set before paying, so that a further click finds the gift taken.
            Data.questGift[giftNum] = true;
            Reward.Pay(Currency.Ruby, QuestDesign.Shipped.gifts[giftNum].giftCnt, rubyImage);
        }
    }

    // Taking it uses the coupon, and redeeming the coupon takes it.
    private static void OnXmasGiftButtonClick(Node rewardImage)
    {
        // The coupon is looked up again at the click. If it is missing or used, for instance
        // because the player has redeemed its code, nothing is paid.
        if (SeasonCoupon is { } coupon && !coupon.IsUsed())
        {
            coupon.MarkUsed();
            Reward.Pay(coupon.Reward.Currency, coupon.Reward.Amount, rewardImage);
            FBManager.Instance.SaveData();
        }
    }

    /// <summary>
    /// Builds the card for ordinary gifts and the holiday gift alike. The callers supply how to
    /// tell that it is taken and how to show the reward, since the two kinds keep their flags in
    /// different places and may pay different currencies.
    /// </summary>
    private static Card BuildGiftCard(
        Art icon, SKColor colour, (string Title, string Sub) terms, ClaimButton button, Func<bool> isTaken, Action showReward) =>
        new Card
        {
            Icon.Tile(icon, colour),
            new Column(0)
            {
                Label.Term(Lettering.Heading, terms.Title).Aligned(Align.Start),
                Label.Term(Lettering.Small, terms.Sub).Aligned(Align.Start).Wrapped(),
            }.Grow(),
            button,
            Watch.Value(isTaken, taken =>
            {
                if (taken)
                {
                    button.ShowTaken("C015002");
                }
                else
                {
                    showReward();
                }
            }),
        }.Padded(Insets.Sides(20, 14));

    /// <summary>
    /// A gift has no progress to make, so it is given as 1 of 1. The tutorial condition of the
    /// graduation gift is not shown here but checked at the click.
    /// </summary>
    private Card BuildGift(QuestDesign.Gift gift, int giftNum) => BuildGiftCard(
        gift.icon,
        Theme.Ruby,
        (gift.titleStr, gift.subStr),
        GiftButtons[giftNum],
        () => Data.questGift[giftNum],
        () => GiftButtons[giftNum].ShowReward(gift.giftCnt, 1, 1));

    private Widget BuildSeasonGift()
    {
        // This is decided once, while the panel is built. The hidden widget fills the place in the
        // column when there is no coupon.
        if (SeasonCoupon is not { } coupon)
        {
            return new Widget().Hidden();
        }

        var (gift, (currency, amount)) = (QuestDesign.Shipped.seasonGift, coupon.Reward);
        return BuildGiftCard(
            gift.icon,
            Theme.ColourOf(currency),
            (gift.titleStr, gift.subStr),
            SeasonGiftButton,
            coupon.IsUsed,
            () => SeasonGiftButton.ShowReward(currency, amount, 1, 1));
    }
}
