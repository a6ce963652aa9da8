using System.Text.Json.Nodes;

namespace Goldlap.Game.Online.Record;

/// <summary>One name in the cloud record: a value, or a group of further rows.</summary>
internal abstract record RecordRow(string Name)
{
    /// <summary>A record without it still loads.</summary>
    public bool IsOptional { get; init; }

    /// <summary>Every value at or below this row, with its path.</summary>
    public abstract IEnumerable<(string Path, ValueRow Row)> Values();

    public abstract void ReadFrom(JsonObject parent, DataManager data);

    protected JsonNode? Find(JsonObject parent) => IsOptional ? parent[Name] : parent.Required(Name);
}

/// <param name="Read">Null for a value that is only written.</param>
internal sealed record ValueRow(string Name, Func<DataManager, JsonNode> Write, Action<DataManager, JsonNode>? Read = null)
    : RecordRow(Name)
{
    /// <summary>A level or a count: out of range it spoils the record, where a timer is merely brought into range.</summary>
    public bool IsStrict { get; init; }

    public override IEnumerable<(string Path, ValueRow Row)> Values() => [(Name, this)];

    public override void ReadFrom(JsonObject parent, DataManager data)
    {
        if (Read is not null && Find(parent) is { } node)
        {
            Read(data, node);
        }
    }
}

internal sealed record GroupRow(string Name, params RecordRow[] Rows) : RecordRow(Name)
{
    public Action<DataManager>? BeforeReading { get; init; }

    /// <summary>Reads the values that only make sense together.</summary>
    public Action<DataManager, JsonObject>? AfterReading { get; init; }

    public Action<DataManager>? WhenMissing { get; init; }

    public override IEnumerable<(string Path, ValueRow Row)> Values() =>
        Rows.SelectMany(row => row.Values()).Select(value => ($"{Name}/{value.Path}", value.Row));

    public override void ReadFrom(JsonObject parent, DataManager data)
    {
        if (Find(parent) is not { } node)
        {
            WhenMissing?.Invoke(data);
            return;
        }

        var group = RecordValue.Group(node);
        BeforeReading?.Invoke(data);
        Array.ForEach(Rows, row => row.ReadFrom(group, data));
        AfterReading?.Invoke(data, group);
    }
}
