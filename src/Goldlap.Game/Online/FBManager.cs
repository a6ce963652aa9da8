using Goldlap.Game.Online.Cloud;

namespace Goldlap.Game.Online;

/// <summary>The run's client of the cloud database: the player's account, and the record that backs up their progress.</summary>
public sealed partial class FBManager(ICloudDatabase database) : Node
{
    public const string gameData = "GameData";
    public const float AutoSaveSeconds = 600;

    public static FBManager Instance => GameRun.Current.Online.Cloud;

    public ICloudDatabase Database => database;

    public string appVersion => Stage.Host.Version;

    /// <summary>From the request for a record until it has been applied or refused. Nothing is backed up meanwhile.</summary>
    public bool isLoading { get; private set; }

    private static DataManager.UserInfo User => Data.userInfo;

    private static DateTime LocalNow => Stage.Host.UtcNow.ToLocalTime();

    protected override void OnCreate()
    {
        // After the state's own handler, which writes the local save that the record is made from.
        Stage.FrameEnding += SendPendingSave;
        Every(AutoSaveSeconds, () =>
        {
            if (Data.SceneType == DataManager.SCENE_TYPE.COMBINE)
            {
                SaveData();
            }
        });
    }

    protected override void OnDestroy() => database.Dispose();

    private static string RecordPath(string recordId) => $"{gameData}/{CloudPath.Key(recordId)}";

    private static string TryLater(string term) => $"{T(term)}\n{T("C020014")}";
}
