namespace Goldlap.Engine.Scenes;

/// <summary>
/// Keeps a view in step with a value: while shown it reads the value every frame, and applies it when it has changed, when
/// it is shown again and when the texts change. Several values are watched as a tuple.
/// </summary>
public sealed class Watch<T>(Func<T> read, Action<T> apply) : Node
{
    private T? _last;
    private int _termsVersion;

    protected override void OnShown() => Apply(read());

    protected override void OnFrame()
    {
        var value = read();
        if (_termsVersion != Stage.Terms.Version || !EqualityComparer<T>.Default.Equals(value, _last))
        {
            Apply(value);
        }
    }

    private void Apply(T value)
    {
        (_last, _termsVersion) = (value, Stage.Terms.Version);
        apply(value);
    }
}

public static class Watch
{
    public static Watch<T> Value<T>(Func<T> read, Action<T> apply) => new(read, apply);
}
