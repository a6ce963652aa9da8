using Goldlap.Engine.Storage;

namespace Goldlap.Game.Saving;

/// <summary>Reaches one value of the state, to read it or to write it.</summary>
public delegate ref T Field<T>(DataManager data);

/// <summary>One row of the <see cref="SaveTable"/>: how a value, or a few that belong together, are saved and loaded.</summary>
public abstract class SaveRow
{
    public abstract void Save(DataManager data, Preferences store);

    public abstract void Load(DataManager data, Preferences store);

    /// <summary>Brings a value that came from elsewhere, such as the cloud, into range.</summary>
    public abstract void Mend(DataManager data);
}

/// <param name="mend">Gives the nearest value that the game can play with.</param>
public sealed class SaveRow<T>(string key, Field<T> field, T missing, Func<T, T>? mend = null) : SaveRow
    where T : notnull
{
    public override void Save(DataManager data, Preferences store) => store.Set(key, field(data));

    public override void Load(DataManager data, Preferences store) => field(data) = store.Get(key, missing);

    public override void Mend(DataManager data)
    {
        if (mend is not null)
        {
            field(data) = mend(field(data));
        }
    }
}

/// <summary>A row for values whose keys depend on what they hold.</summary>
public sealed class CustomSaveRow(
    Action<DataManager, Preferences> save, Action<DataManager, Preferences> load, Action<DataManager> mend) : SaveRow
{
    public override void Save(DataManager data, Preferences store) => save(data, store);

    public override void Load(DataManager data, Preferences store) => load(data, store);

    public override void Mend(DataManager data) => mend(data);
}
