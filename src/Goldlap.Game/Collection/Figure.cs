namespace Goldlap.Game.Collection;

/// <summary>A line of a table: what a number is, and the number. It is read afresh each time it is shown.</summary>
public sealed class Figure : Row
{
    public Figure(string term, Func<string> value)
        : this(() => T(term), value)
    {
    }

    public Figure(Func<string> name, Func<string> value)
        : base(16)
    {
        Caption = Add(new Label(Lettering.Small, name).Grow());
        Value = Add(new Label(Lettering.Small, value).Tinted(Theme.Ink));

        // The name comes first in the order of reading.
        Add(Watch.Value(() => Stage.Terms.Language.IsRightToLeft, isRtl => (isRtl ? Caption : Value).BringToFront()));
    }

    public Label Caption { get; }

    public Label Value { get; }
}
