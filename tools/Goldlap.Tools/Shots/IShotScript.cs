namespace Goldlap.Tools.Shots;

/// <summary>
/// Plays its way to one feature's screens and takes their pictures. Every script in this assembly is found and run.
/// </summary>
public interface IShotScript
{
    void Take(Studio studio);
}
