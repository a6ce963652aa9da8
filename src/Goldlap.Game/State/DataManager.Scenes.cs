using Goldlap.Game.Saving;

namespace Goldlap.Game.State;

public sealed partial class DataManager
{
    private const float CameraPeriod = 3;

    /// <summary>Seconds between saves of the board on show, which is all that a kill or a crash can lose of it.</summary>
    private const float BoardSavePeriod = 30;

    /// <summary>The camera size for a screen at least so many times as tall as wide.</summary>
    private static readonly (float Ratio, float Size)[] CameraSizes =
    [
        (2.7f, 8.8f), (2.65f, 7.8f), (2.6f, 7.7f), (2.55f, 7.6f), (2.5f, 7.5f), (2.45f, 7.25f),
        (2.4f, 7.2f), (2.35f, 6.9f), (2.2f, 6.7f), (2, 6.5f), (0, 6),
    ];

    /// <summary>A game scene has been left in this run.</summary>
    public bool isAfterGame;

    private SCENE_TYPE _sceneType = SCENE_TYPE.START;

    /// <summary>The scene that was showing when the change under way began.</summary>
    private Scene? _sceneBeingLeft;

    /// <summary>The number is the scene's index.</summary>
    public enum SCENE_TYPE
    {
        TITLE,
        START,
        LOADING,
        COMBINE,
        RACING,
        MINIGAME,
        CARRY,
        DOZER,
        RACING2,
        MINE,
    }

    /// <summary>
    /// What the board still had to show when the player went into a game, for the board on the way back to ask for again. It
    /// is not saved, and other progress put in place drops it.
    /// </summary>
    public List<Board.PopUpGate.AskAgain> PopUpsForTheWayBack { get; } = [];

    /// <summary>The current scene's UI controller, if it has one.</summary>
    public UIManager? UIManager { get => field is { IsDestroyed: false } ? field : null; set; }

    public float cameraSize { get; private set; }

    public bool IsChangingScene => _sceneBeingLeft is { IsDestroyed: false } || Stage.Scene is Start.Loading;

    /// <summary>Setting it saves, fades out and changes the scene. While a change is under way, another is ignored.</summary>
    public SCENE_TYPE SceneType
    {
        get => _sceneType;
        set
        {
            if (IsChangingScene)
            {
                return;
            }

            Save();
            LeaveScene(value);
            (_sceneType, _sceneBeingLeft) = (value, Stage.Scene);
            if (UIManager is { } controller)
            {
                controller.SceneFadeOut(() => Stage.Load((int)SCENE_TYPE.LOADING));
            }
            else
            {
                Stage.Load((int)value);
            }
        }
    }

    private bool IsInGameScene => IsGameScene(_sceneType);

    public static bool IsGameScene(SCENE_TYPE scene) => scene >= SCENE_TYPE.RACING;

    public static float CameraSizeFor(float heightOverWidth, SCENE_TYPE scene)
    {
        var row = 0;
        while (heightOverWidth < CameraSizes[row].Ratio)
        {
            row++;
        }

        return CameraSizes[row].Size + (scene == SCENE_TYPE.DOZER ? 0.5f : 0);
    }

    /// <summary>Fits the camera of the scene on show to the screen.</summary>
    public void SetCameraDepth()
    {
        if (!IsChangingScene)
        {
            Stage.Scene.Camera.Size = cameraSize = CameraSizeFor(Screen.Height / Screen.Width, _sceneType);
        }
    }

    private static void StopSounds()
    {
        Audio.BGAllStop();
        Audio.SFXAllStop();
    }

    private void StartRoutines()
    {
        Every(1, () =>
        {
            totalPlayTime++;
            GameSecCnt += IsInGameScene ? 1 : 0;
        });
        Every(CameraPeriod, SetCameraDepth);
        Every(AttendancePeriod, PollAttendance);
        Every(BoardSavePeriod, SaveBoard);
    }

    /// <summary>Laps pay and cars merge without a save of their own; this keeps the disk close behind them.</summary>
    private void SaveBoard()
    {
        if (_sceneType == SCENE_TYPE.COMBINE && !IsChangingScene)
        {
            Save();
        }
    }

    private void LeaveScene(SCENE_TYPE target)
    {
        if (_sceneType == SCENE_TYPE.START && target == SCENE_TYPE.COMBINE)
        {
            // Not already on the way from the logo: quitting at the start screen would lose the gold of that absence.
            SetCooltime();
        }
        else if (_sceneType == SCENE_TYPE.COMBINE)
        {
            LeaveBoard();
        }
        else if (IsInGameScene)
        {
            StopSounds();
            isAfterGame = true;
            SetCooltime();

            // The catch-up reaches the board's timers, which a game's own save leaves out; the time of leaving is gone now.
            Save(SaveSets.All);
        }

        if (IsGameScene(target))
        {
            // The board's timers stand still from here. Kept on disk with this change's save, the moment also serves a quit,
            // a kill or a minimise inside the game, and the way back counts the time played and the time away from it once.
            MarkTimeOfLeaving();
        }
    }

    private void LeaveBoard()
    {
        StopSounds();
        IsUnlimitCreate = false;
        PracticeCarCnt = 0;
    }
}
