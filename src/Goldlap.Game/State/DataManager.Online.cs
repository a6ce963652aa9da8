using Goldlap.Game.Online;
using Goldlap.Game.Saving;

namespace Goldlap.Game.State;

public sealed partial class DataManager
{
    public bool IsInternetAvailable => FBManager.Instance.Database.IsReachable;

    /// <summary>A second state, outside any scene, that holds what the store does.</summary>
    internal DataManager CopyOfSave()
    {
        var copy = new DataManager(_saveFile);
        SaveTable.Load(copy, Store);
        return copy;
    }
}
