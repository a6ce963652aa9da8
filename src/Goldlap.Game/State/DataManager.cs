using Goldlap.Engine.Hosting;
using Goldlap.Engine.Storage;

namespace Goldlap.Game.State;

/// <summary>
/// All progress and settings, which every feature reads and writes in place. The other files of this class each hold one concern;
/// <see cref="Saving.SaveTable"/> says what is stored under which key, and what a new game starts with.
/// </summary>
public sealed partial class DataManager : Node, ISoundSettings
{
    public const int AT_LIMIT_SEC = 72000;
    public const int CAR_COLLECT_RUBY_CNT = 30;
    public const int PRACTICE_RAIL_CNT = 5;
    public const int RACING_CNT = 5;
    public const int CARRY_CNT = 5;
    public const int DOZER_ROW_CNT = 5;
    public const int EASTER_EGG_CNT = 10;
    public const int STR_ONCE_CNT = 7;
    public const int STR_REPEAT_CNT = 8;
    public const int STR_TYPECAR_CNT = 2;
    public const int QUEST_CNT = 12;
    public const int GIFT_CNT = 6;
    public const int CAR_MAX_LV = 30;
    public const int SKILL_CNT = 18;
    public const int ACTIVE_SKILL_CNT = 6;
    public const int S2_ACTIVE_SKILL_CNT = 3;
    public const int OTHERGAME_CNT = 6;
    public const int RELICS_MY_CAR_MAX_LV = 30;
    public const int RELICS_CNT = 12;
    public const int TUTORIAL_CNT = 15;
    public const float SPEED_BASE = 3;
    public const float RACING_SPEED_FACTOR = 1.5f;
    public const int RACING_MAX_LV = 9;
    public const int S2_CAR_MAX_BASE = 4;
    public const int REPEAT_QUEST_TYPE_CNT = 10;
    public const int REPEAT_QUEST_LEVEL_MAX = 5;
    public const int AD_RESET_SKILL_COOLTIME = 900;
    public const int S2REINFORCE_CNT = 4;

    private static readonly CarTables Tables = ContentFiles.Read<CarTables>("design/cars.json");

    private readonly SaveFile _saveFile;

    internal DataManager(SaveFile saveFile) => _saveFile = saveFile;

    public static DataManager Instance => GameRun.Current.Data;

    /// <summary>The number of basic car levels.</summary>
    public static int GAME_CAR_CNT => Tables.Basic.Length;

    /// <summary>The number of levels of each element.</summary>
    public static int TYPE_CAR_CNT => Tables.Elements[0].Cars.Length;

    public bool IsDebugMode { get; init; }

    public IReadOnlyList<Minicar> car => Tables.Basic;

    /// <summary>Percent of speed for each reinforce level of an element.</summary>
    public float reinforceSpeedfactor => Tables.ReinforceSpeedfactor;

    /// <summary>The row of a level of any car type.</summary>
    public Minicar CarRow(CAR_TYPE type, int num) => type == CAR_TYPE.BASIC ? car[num] : typeCar[(int)type].cars[num];

    protected override void OnCreate()
    {
        userInfo.devID = userInfo.accountID = Stage.Host.DeviceId;
        LoadLanguage();
        Load();
        Stage.FrameEnding += WritePendingSave;
        StartRoutines();
    }

    private sealed record CarTables(float ReinforceSpeedfactor, Minicar[] Basic, ElementTable[] Elements);

    private sealed record ElementTable(CAR_TYPE Type, float BaseAddSpeed, Minicar[] Cars);
}
