namespace Goldlap.Engine.Storage;

/// <summary>
/// Values of type int, long, float, double, bool, string and <see cref="Vector3"/> under text keys. Writes stay in memory until
/// their <see cref="SaveFile"/> is flushed.
/// </summary>
public sealed class Preferences
{
    internal Preferences(string name) => Name = name;

    public IEnumerable<string> Keys => Values.Keys;

    internal string Name { get; }

    internal Dictionary<string, object> Values { get; } = [];

    internal HashSet<string> Changed { get; } = [];

    /// <summary>The stored value, or <paramref name="fallback"/> when it is missing or of another type.</summary>
    public T Get<T>(string key, T fallback)
        where T : notnull => Values.GetValueOrDefault(key) is T value ? value : fallback;

    public void Set<T>(string key, T value)
        where T : notnull
    {
        if (Values.GetValueOrDefault(key) is not T stored || !EqualityComparer<T>.Default.Equals(stored, value))
        {
            Values[key] = value;
            Changed.Add(key);
        }
    }

    public bool Has(string key) => Values.ContainsKey(key);

    public void Delete(string key)
    {
        if (Values.Remove(key))
        {
            Changed.Add(key);
        }
    }

    internal void Clear()
    {
        Changed.UnionWith(Values.Keys);
        Values.Clear();
    }
}
