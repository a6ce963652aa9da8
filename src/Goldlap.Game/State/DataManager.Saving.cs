using Goldlap.Engine.Storage;
using Goldlap.Game.Saving;

namespace Goldlap.Game.State;

public sealed partial class DataManager
{
    private SaveSets _pendingSets;
    private bool _isFlushPending;

    /// <summary>
    /// A save is being written: the last moment for scene objects to put what they hold into the state or the store.
    /// </summary>
    public event Action<SaveSets>? Writing;

    /// <summary>Raised after every try at writing the disk, with whether it worked.</summary>
    public event Action<bool>? Flushed;

    /// <summary>For the few keys that belong to no field; see <see cref="SaveKeys"/>.</summary>
    public Preferences Store => _saveFile.Game;

    /// <summary>The device settings.</summary>
    public Preferences PlainStore => _saveFile.Plain;

    /// <summary>
    /// The board's timers run on and no time of leaving is held, so a game that died now would have been away since this moment.
    /// </summary>
    private bool IsOnBoardClock => _sceneType == SCENE_TYPE.COMBINE && !Store.Has(SaveKeys.PauseTime);

    /// <summary>
    /// Saves what the current scene can change. The save is written as this frame ends, so that however deep inside an action it
    /// is asked for, the disk only ever gets a state between actions.
    /// </summary>
    public void Save() => Save(_sceneType switch
    {
        SCENE_TYPE.TITLE or SCENE_TYPE.LOADING => SaveSets.None,
        SCENE_TYPE.START or SCENE_TYPE.COMBINE => SaveSets.All,
        SCENE_TYPE.RACING or SCENE_TYPE.RACING2 => SaveSets.Always | SaveSets.Racing,
        SCENE_TYPE.MINIGAME => SaveSets.Always | SaveSets.Minigame,
        SCENE_TYPE.CARRY => SaveSets.Always | SaveSets.Carry,
        SCENE_TYPE.DOZER => SaveSets.Always | SaveSets.Dozer,
        _ => SaveSets.Always | SaveSets.Mine,
    });

    public void Save(SaveSets sets)
    {
        _pendingSets |= sets;
        Flush();
    }

    /// <summary>Has keys that were set directly written to disk as this frame ends.</summary>
    public void Flush() => _isFlushPending = true;

    /// <summary>Replaces every stored field by what the store holds, brought into range.</summary>
    public void Load()
    {
        SaveTable.Load(this, Store);
        isS2Open = TypeCarBestNum >= 0;
    }

    /// <summary>Deletes every key and loads a new game, without a change of scene.</summary>
    public void LoadDelete()
    {
        _pendingSets = SaveSets.None;
        _saveFile.DeleteAll();
        Flush();
        Load();
    }

    /// <summary>Resets the game and goes back to the start screen.</summary>
    public void DeleteAll()
    {
        LeaveBoard();
        (_sceneType, _sceneBeingLeft) = (SCENE_TYPE.START, Stage.Scene);
        Stage.Load((int)SCENE_TYPE.LOADING);
        ReplaceProgressAfterScene(LoadDelete);
    }

    /// <summary>
    /// Puts other progress in place once the scene being left is gone: up to its last frame a scene goes on working on the
    /// state, and as it goes it saves what it holds.
    /// </summary>
    internal void ReplaceProgressAfterScene(Action replace)
    {
        var scene = Stage.Scene;
        Run(Replace());

        IEnumerator<Wait> Replace()
        {
            yield return Wait.Until(() => scene.IsDestroyed);
            GameSecCnt = 0;
            PopUpsForTheWayBack.Clear();
            replace();
        }
    }

    internal void WritePendingSave()
    {
        if (_pendingSets != SaveSets.None)
        {
            var sets = _pendingSets;
            _pendingSets = SaveSets.None;
            Writing?.Invoke(sets);
            SaveTable.Save(this, Store, sets);
        }

        if (_isFlushPending)
        {
            _isFlushPending = false;
            var worked = IsOnBoardClock ? FlushAsLeftNow() : _saveFile.Flush();
            Flushed?.Invoke(worked);
        }
    }

    /// <summary>
    /// Writes the moment of this save to disk as the time of leaving, and only there. The next start then pays a kill or a crash
    /// for the time since, and never for time played since an earlier minimise.
    /// </summary>
    private bool FlushAsLeftNow()
    {
        MarkTimeOfLeaving();
        var worked = _saveFile.Flush();
        Store.Delete(SaveKeys.PauseTime);
        return worked;
    }
}
