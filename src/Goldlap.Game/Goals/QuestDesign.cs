using Goldlap.Engine.Hosting;

namespace Goldlap.Game.Goals;

/// <summary>The levelled quests and the one-time gifts, in the order of their stored levels and flags.</summary>
/// <param name="seasonGift">Pays what one of the coupons pays, and counts as that coupon.</param>
public sealed record QuestDesign(
    IReadOnlyList<QuestDesign.Quest> quests, IReadOnlyList<QuestDesign.Gift> gifts, QuestDesign.SeasonGift seasonGift)
{
    public static QuestDesign Shipped { get; } = ContentFiles.Read<QuestDesign>("design/quests.json");

    /// <summary>The statistic that a quest measures.</summary>
    public static long StatisticOf(int quest) => quest switch
    {
        0 => Data.totalPlayTime,
        1 => Data.totalCarCombineCnt,
        2 => Data.totalCarCreateCnt,
        3 => Data.GetGetCarTotalCount(),
        4 => Data.goldEarnedCnt,
        5 => Data.GetRelicTotalCnt(),
        6 => Data.totalJumpScore,
        7 => Data.dozerTotalGetCnt,
        8 => Data.GetRacingTotalCnt(),
        9 => Data.totalMineCnt,
        10 => Data.totalGiftCnt,
        11 => Data.totalDozerCnt,
        _ => 0,
    };

    public bool CanClaim(int quest) =>
        Data.questLV[quest] < quests[quest].cnt.Count && StatisticOf(quest) >= quests[quest].cnt[Data.questLV[quest]];

    /// <param name="cnt">The goal of each level.</param>
    /// <param name="ruby">The reward of each level.</param>
    public sealed record Quest(string titleStr, Art icon, IReadOnlyList<long> cnt, IReadOnlyList<int> ruby);

    /// <param name="giftCnt">Rubies.</param>
    public sealed record Gift(string titleStr, string subStr, int giftCnt, Art icon);

    /// <param name="coupon">The code of the coupon that it shares its reward and its flag with.</param>
    public sealed record SeasonGift(string titleStr, string subStr, string coupon, Art icon);
}
