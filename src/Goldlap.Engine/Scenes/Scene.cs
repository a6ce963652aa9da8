using Goldlap.Engine.Drawing;
using Goldlap.Engine.Physics;
using Goldlap.Engine.Pools;
using Goldlap.Engine.Ui;
using SkiaSharp;

namespace Goldlap.Engine.Scenes;

/// <summary>A world seen through a camera, with a UI over it. A derived scene builds both in its constructor.</summary>
public class Scene : Node
{
    /// <summary>World nodes from this sorting layer up are drawn over the UI.</summary>
    public const int OverlayLayer = 1000;

    private readonly List<Node> _shown = [];
    private readonly Dictionary<Type, Node> _found = [];

    public Scene()
    {
        Ui = Add(new Widget { Width = Screen.Width, Height = Screen.Height });
        World = Add(new Node());
        Camera = World.Add(new Camera());
        Pools = new PoolSet(World);
    }

    /// <summary>
    /// The whole screen. Its steps run before the world's, so a controller in it is there for the world to find.
    /// </summary>
    public Widget Ui { get; }

    public Node World { get; }

    public Camera Camera { get; }

    public PhysicsWorld Physics { get; } = new();

    public PoolSet Pools { get; }

    public SKColor Background { get; set; } = SKColors.Black;

    /// <summary>The scene's one node of a type, such as a manager, or null. A node found once is remembered.</summary>
    public T? Find<T>()
        where T : Node
    {
        if (!_found.TryGetValue(typeof(T), out var node) && (node = FirstBelow<T>(this)) is not null)
        {
            _found[typeof(T)] = node;
        }

        return node is T { IsDestroyed: false } found ? found : null;
    }

    internal void StepPhysics()
    {
        var nodes = ShownNodes();
        foreach (var node in nodes)
        {
            node.RememberPoseBeforeStep();
        }

        TakeAll(nodes, Step.Physics);
        Physics.Step();
        foreach (var node in nodes)
        {
            node.RememberPoseAfterStep();
        }
    }

    internal void StepFrame() => TakeAll(ShownNodes(), Step.Frame);

    internal void LayOut() => Ui.LayOutAsRoot(Screen.Centre);

    private static T? FirstBelow<T>(Node parent)
        where T : Node
    {
        foreach (var child in parent.ChildList)
        {
            if ((child as T ?? FirstBelow<T>(child)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static void TakeAll(List<Node> nodes, Step step)
    {
        foreach (var node in nodes)
        {
            node.StartOnce();
            if (node.IsShown)
            {
                node.Take(step);
            }
        }
    }

    // A snapshot, because steps change the tree.
    private List<Node> ShownNodes()
    {
        _shown.Clear();
        CollectShown(_shown);
        return _shown;
    }
}
