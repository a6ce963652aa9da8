/*
 * Describes the record's groups for money and the gift box, the main board, the rail, S2 and
 * compensation. Each row ties a name to a place in DataManager, so that CloudRecord can write the
 * save to paths such as GOODS/CarGift/Num and read a record back through the same rows. A group
 * reads its rows in the order listed and then runs its AfterReading. The car counts read here also
 * tell RecordCars how many cars to expect.
 */
using System.Text.Json.Nodes;

namespace Goldlap.Game.Online.Record;

// Paths are a file format: their spelling never changes, however odd.
internal static partial class RecordTable
{
    /// <summary>
    /// The three gift values have no reader of their own, because a box only makes sense whole.
    /// Their rows write them, and ReadCarGift reads them together afterwards.
    /// </summary>
    private static GroupRow Goods() => new(
        "GOODS",
        Money("GOLD", Currency.Gold),
        Money("RUBY", Currency.Ruby),
        Money("EMERALD", Currency.Emerald),
        new GroupRow(
            "CarGift",
            new ValueRow("Num", d => d.carGift.carNumber),
            new ValueRow("Pos", d => RecordValue.Vector3ToArrayString(d.carGift.giftPos)),
            new ValueRow("IsBig", d => d.carGift.isBig))
        { IsOptional = true, AfterReading = ReadCarGift });

    /// <summary>A record without a gift box leaves the local one where it is.</summary>
    private static void ReadCarGift(DataManager data, JsonObject gift)
    {
        // A negative number means that the record has no box. From 0 up, the position and size
        // must be there too, or the load fails before a box is made.
        if (RecordValue.Int(gift.Required("Num")) >= 0)
        {
            data.carGift = new(
                CarLevel(gift.Required("Num")),
                RecordValue.Position(gift.Required("Pos")),
                RecordValue.Flag(gift.Required("IsBig")));
        }
    }

    /// <summary>
    /// CarCnt decides which entries RecordCars handles under CAR_STATUS/CarNumAndPos: a count of 3
    /// covers CAR_0 to CAR_2.
    /// </summary>
    private static GroupRow CarStatus() => new(
        "CAR_STATUS",
        Count("CarCnt", d => ref d.myCarCnt),
        Count("CarCreateCnt", d => ref d.carCreateCnt),
        Count("CarCreateMax", d => ref d.carCreateMax),
        Count("CarBestNum", d => ref d.myCarBestNum));

    private static GroupRow Rail() => new(
        "PRACICE_RAIL",
        Count("CarMax", d => ref d.practiceCarMax),
        Total("GoldEarnedCnt", d => ref d.goldEarnedCnt),
        Flags("IsPurchased", d => d.practiceRails),
        Count("RailNum", d => ref d.railNumber));

    /// <summary>
    /// A missing group and a missing row differ. Without the group, ClearSeason2 resets the
    /// progress; with the group but without one of its optional rows, the state keeps the value it
    /// had.
    /// </summary>
    private static GroupRow Season2() => new(
        "S2",
        [
            .. CarTypes.Elements.SelectMany(Element),
            Counts("Skill_lv", d => d.typeCarActiveSkillLV),
            List("Skill_ct", d => d.typeCarSkillCoolTime),
            List("Skill_at", d => d.typeCarSkillApplyTime),
            Count("CarMax_lv", d => ref d.typeCarMaxLv),
            .. Optional(
                Count("FastGrowth_lv", d => ref d.fastGrowthLV),
                Count("GoldUp_lv", d => ref d.goldUpLV),
                Counts("Racing_lv", d => d.typeRacingMaxLv),
                Count("DoubleEme_lv", d => ref d.earnDoubleEmeraldLV),
                Count("TypeCarInitCooltimeLv", d => ref d.typeCarSkillCoolTimeInitLV),
                Int("MineCooltime", d => ref d.mineCoolTime),
                Flag("MineAutoSkip", d => ref d.mineAutoSkip),
                Count("CarCnt", d => ref d.typeCarCnt)),
        ])
    { IsOptional = true, WhenMissing = ClearSeason2 };

    /// <summary>
    /// The index i picks the element's place in the state's arrays and is part of some names, so
    /// the order of the elements is part of the format: index 0 is stored as S2/MineBestScore_0.
    /// </summary>
    private static RecordRow[] Element(CAR_TYPE type, int i) =>
    [
        Money($"_{type.Money()}", type.Money()),
        Count($"{type}_TrackMax", d => ref d.typeCar[i].trackCarMaxLv),
        Count($"{type}_BestNum", d => ref d.typeCar[i].bestNum),
        .. Optional(
            Total($"MineBestScore_{i}", d => ref d.mineBestScore[i]),
            Count($"S2ReinforceLv{i}", d => ref d.S2ReinforceLevel[i]),
            Flags($"{type}_collection", d => d.typeCarCollectQuest[i]),
            Flags($"{type}_locked", d => d.typeCarLocked[i])),
    ];

    /// <summary>
    /// Runs in place of the group's rows, which would otherwise leave the local S2 progress
    /// standing beside the loaded one. With typeCarCnt at 0, RecordCars reads no element cars
    /// either.
    /// </summary>
    private static void ClearSeason2(DataManager data)
    {
        data.typeCarMaxLv = data.fastGrowthLV = data.goldUpLV = data.typeCarCnt = 0;
        Array.ForEach([data.typeCarActiveSkillLV, data.typeCarSkillCoolTime, data.typeCarSkillApplyTime], Array.Clear);
        Array.ForEach([.. data.typeCarCollectQuest, .. data.typeCarLocked], Array.Clear);
        // Levels count from 0, so the best is set to -1 for no car at all; 0 would claim a car of
        // the lowest level.
        foreach (var element in data.typeCar)
        {
            (element.trackCarMaxLv, element.bestNum) = (0, -1);
            data.StoredBalance(element.type.Money()) = 0;
        }
    }

    /// <summary>
    /// The inner group may be missing, and so may each value inside it; what is missing leaves the
    /// state as it was.
    /// </summary>
    private static GroupRow Compensation() => new(
        "COMPENSATION",
        [
            .. Optional(new GroupRow(
                "V1033",
                [
                    .. Optional(
                        Flag("CsStart", d => ref d.csLog1033.isCsStart),
                        Flag("CsEnd", d => ref d.csLog1033.isCsEnd),
                        Text("CsLog", d => ref d.csLog1033.csLog)),
                ])),
        ]);
}
