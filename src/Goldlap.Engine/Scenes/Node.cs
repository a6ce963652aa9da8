using System.Collections;

namespace Goldlap.Engine.Scenes;

/// <summary>
/// One object of a scene's tree. A node that only adds behaviour is a child acting on its <see cref="Owner"/>.
/// The order of the steps is described on <see cref="Scenes.Stage"/>.
/// </summary>
public partial class Node : IEnumerable<Node>
{
    private readonly List<Node> _children = [];
    private Scene? _scene;
    private bool _active = true;

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node a behaviour acts on: its parent.</summary>
    public Node Owner => Parent ?? throw new InvalidOperationException($"{this} has no parent.");

    /// <summary>The scene this node lives in, known from <see cref="OnCreate"/> on.</summary>
    public Scene Scene => _scene ?? throw new InvalidOperationException($"{this} is not in a scene yet.");

    /// <summary>This node's own switch. Off hides everything below it as well.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value)
            {
                _active = value;
                Parent?.OnChildrenChanged();
                RefreshShown();
            }
        }
    }

    /// <summary>Whether it is in the running scene with itself and all its ancestors active.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal List<Node> ChildList => _children;

    protected static Stage Stage => Stage.Current;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>For handing to a <see cref="Watch"/>.</summary>
    public void SetActive(bool active) => Active = active;

    /// <summary>Adds a last child, taking it from its previous parent. Its local transform stays as it is.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.Detach();
        child.Parent = this;
        _children.Add(child);
        OnChildrenChanged();
        if (_scene is not null)
        {
            child.Enter(_scene);
        }

        return child;
    }

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children.ToArray())
        {
            Add(child);
        }
    }

    /// <summary>Makes this the last child, so that it is drawn over its siblings.</summary>
    public void BringToFront()
    {
        Owner._children.Remove(this);
        Owner._children.Add(this);
        Owner.OnChildrenChanged();
    }

    /// <summary>
    /// Hides this node and all below it, ends their routines and tweens, and takes them out of the tree for good.
    /// </summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            Hide();
            Detach();
            End();
        }
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
        {
            _children[^1].Destroy();
        }
    }

    /// <summary>Everything below this node, in tree order.</summary>
    public IEnumerable<Node> Descendants() => _children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>This node or its nearest ancestor of the given type.</summary>
    public T? Ancestor<T>()
        where T : class => this as T ?? Parent?.Ancestor<T>();

    public override string ToString() => Name.Length > 0 ? $"{GetType().Name} {Name}" : GetType().Name;

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    private protected virtual void OnChildrenChanged()
    {
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
