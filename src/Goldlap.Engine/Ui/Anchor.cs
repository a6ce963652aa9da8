namespace Goldlap.Engine.Ui;

/// <summary>Where a widget sits in the space it is given, along one axis.</summary>
public enum Align
{
    /// <summary>Stretched, unless its size is fixed; centred across a row.</summary>
    Auto,
    Start,
    Centre,
    End,
    Stretch,
}

public readonly record struct Anchor(Align X, Align Y)
{
    public static Anchor Fill => new(Align.Stretch, Align.Stretch);

    public static Anchor Centre => new(Align.Centre, Align.Centre);

    public static Anchor Top => new(Align.Centre, Align.Start);

    public static Anchor Bottom => new(Align.Centre, Align.End);

    public static Anchor Left => new(Align.Start, Align.Centre);

    public static Anchor Right => new(Align.End, Align.Centre);

    public static Anchor TopLeft => new(Align.Start, Align.Start);

    public static Anchor TopRight => new(Align.End, Align.Start);

    public static Anchor BottomLeft => new(Align.Start, Align.End);

    public static Anchor BottomRight => new(Align.End, Align.End);

    /// <summary>Along the whole top edge.</summary>
    public static Anchor TopEdge => new(Align.Stretch, Align.Start);

    public static Anchor BottomEdge => new(Align.Stretch, Align.End);
}
