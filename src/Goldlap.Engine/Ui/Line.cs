namespace Goldlap.Engine.Ui;

/// <summary>What rows and columns share: children one after another, with a gap between them.</summary>
public abstract class Line(float gap, Align justify) : Widget
{
    public float Gap { get; set => Change(ref field, value); } = gap;

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify { get; set => Change(ref field, value); } = justify;

    private protected float TotalGap => Gap * Math.Max(0, Flow.Count - 1);

    /// <summary>The offset of the first child from the start of the line.</summary>
    private protected float Lead(float spare) => Justify switch { Align.Centre => spare / 2, Align.End => spare, _ => 0 };

    /// <summary>
    /// Turns the lengths that the children ask for into those they get. Growing children share what the others leave; when
    /// even the others do not fit, the flexible ones among them give way. Returns the room still spare.
    /// </summary>
    private protected float Share(Span<float> lengths, float room, bool horizontal)
    {
        float weights = 0, rigid = 0, flexible = 0;
        for (var i = 0; i < lengths.Length; i++)
        {
            weights += Flow[i].Weight;
            rigid += Flow[i].Weight == 0 && IsRigid(Flow[i], horizontal) ? lengths[i] : 0;
            flexible += Flow[i].Weight == 0 && !IsRigid(Flow[i], horizontal) ? lengths[i] : 0;
        }

        var spare = room - TotalGap - rigid - flexible;
        var squeeze = spare < 0 && flexible > 0 ? MathF.Max(0, 1 + (spare / flexible)) : 1;
        spare = MathF.Max(0, spare);
        for (var i = 0; i < lengths.Length; i++)
        {
            var child = Flow[i];
            lengths[i] =
                child.Weight > 0 ? spare * child.Weight / weights : lengths[i] * (IsRigid(child, horizontal) ? 1 : squeeze);
        }

        return weights > 0 ? 0 : spare;
    }

    private static bool IsRigid(Widget child, bool horizontal) => (horizontal ? child.Width : child.Height) is not null;
}
