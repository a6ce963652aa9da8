namespace Goldlap.Tools.Play;

/// <summary>Someone who plays a whole installation, from its first frame on.</summary>
public interface IPlayer
{
    /// <summary>Does one thing, or waits. Some time always passes.</summary>
    void Act();

    /// <summary>Writes what is worth knowing once the play is over.</summary>
    void Report(TextWriter output);
}
