namespace Goldlap.Game.State;

// Season 2. What exists once for each element is an array in the order of CAR_TYPE.
public sealed partial class DataManager
{
    public readonly TypeCar[] typeCar =
        [.. Tables.Elements.Select(table => new TypeCar(table.Type, table.BaseAddSpeed, table.Cars))];

    /// <summary>Cars bought in the element shop, by element and level.</summary>
    public readonly int[][] typeGetCarCnt = ForEachElementCar<int>();

    public readonly bool[][] typeCarCollectQuest = ForEachElementCar<bool>();
    public readonly bool[][] typeCarLocked = ForEachElementCar<bool>();
    public readonly int[] typeCarActiveSkillLV = new int[S2_ACTIVE_SKILL_CNT];
    public readonly int[] typeCarSkillCoolTime = new int[S2_ACTIVE_SKILL_CNT];
    public readonly int[] typeCarSkillApplyTime = new int[S2_ACTIVE_SKILL_CNT];
    public readonly int[] typeRacingMaxLv = new int[CarTypes.ElementCount];
    public readonly int[] S2ReinforceLevel = new int[S2REINFORCE_CNT];
    public readonly int[] S2CreateSkill = new int[CarTypes.ElementCount];
    public readonly long[] mineBestScore = new long[CarTypes.ElementCount];
    public readonly CompensationLog csLog1033 = new();

    public bool isS2Open;

    /// <summary>-1 once the player has asked not to see the season-2 notice again.</summary>
    public int s2AlertCnt;

    public int typeCarMaxLv;
    public int typeCarCnt;
    public int typeCarSkillCoolTimeInitLV;
    public bool isAutoSkillS2;
    public int adResetSkillCoolTimeS2;
    public bool typeInfectionSkillOn;
    public bool typeMoneyDoubleSkillOn;
    public bool typeAllBoosterSkillOn;

    public int S2UpAutoCreate;
    public int S2UpGoldCar;
    public int S2UpAutoCombine;
    public int S2UpSpeedUp;
    public int S2UpDoubleFinish;
    public int S2UpShadowCar;

    public bool mineAutoSkip;
    public int mineCoolTime;
    public int totalMineCnt;

    /// <summary>The element cars that go down the mine.</summary>
    public TypeCarData[] typeDatas = [];

    /// <summary>How many cars the element board holds.</summary>
    public int TypeCarMax => typeCarMaxLv + S2_CAR_MAX_BASE;

    /// <summary>The best level of any element, or -1.</summary>
    public int TypeCarBestNum => typeCar.Max(element => element.bestNum);

    public bool S2ActiveSkillCoolTimeCheck() => typeCarSkillCoolTime.Max() >= 0;

    /// <summary>Unlocks every element level.</summary>
    public void LockedTest() => Array.ForEach(typeCarLocked, Array.Clear);

    private static T[][] ForEachElementCar<T>() => [.. Tables.Elements.Select(table => new T[table.Cars.Length])];
}
