namespace Goldlap.Engine.Ui;

/// <summary>Something that shows a share, such as a bar or a cool-down dial.</summary>
public interface IFillable
{
    /// <summary>From 0, empty, to 1, full.</summary>
    float Fill { get; set; }
}
