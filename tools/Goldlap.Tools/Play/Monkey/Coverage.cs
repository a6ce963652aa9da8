/*
 * Gathers the scene names and window types that a play has touched, and at the end compares the
 * windows with all those the game's assembly defines.
 */
using Goldlap.Game;

namespace Goldlap.Tools.Play.Monkey;

/// <summary>The scenes that a play has passed through, and the panels and popups in which it has pressed something.</summary>
public sealed class Coverage
{
    private readonly SortedSet<string> _scenes = new(StringComparer.Ordinal);
    private readonly HashSet<Type> _windows = [];

    public IReadOnlyCollection<string> Scenes => _scenes;

    public void NoteScene(Scene scene) => _scenes.Add(scene.Name);

    public void NotePress(Node button)
    {
        // Every ancestor's type is noted, windows or not; the report picks out the panels and
        // popups.
        for (var node = button.Parent; node is not null; node = node.Parent)
        {
            _windows.Add(node.GetType());
        }
    }

    public void Report(TextWriter output)
    {
        // Splits the sealed window types by whether they were used. A lookup gives an empty
        // sequence for a missing key, so either side may be empty.
        var windows = typeof(GameRun).Assembly.GetTypes()
            .Where(type => type.IsSealed && (type.IsSubclassOf(typeof(PopUp)) || type.IsSubclassOf(typeof(MainPanel))))
            .ToLookup(_windows.Contains, type => type.Name);
        output.WriteLine($"{_scenes.Count} scenes: {string.Join(' ', _scenes)}");
        output.WriteLine($"{windows[true].Count()} panels and popups used; not used: {string.Join(' ', windows[false])}");
    }
}
