using Goldlap.Engine.Scenes;

namespace Goldlap.Engine.Pools;

/// <summary>The waiting nodes of one kind, kept under a hidden shelf.</summary>
internal sealed class Pool(Node shelf)
{
    // First in, first out: a node just returned is not reused while its last user may still be looking at it.
    private readonly Queue<Node> _waiting = new();

    public Node? Take()
    {
        while (_waiting.TryDequeue(out var node))
        {
            if (!node.IsDestroyed)
            {
                return node;
            }
        }

        return null;
    }

    public void Return(Node node) => _waiting.Enqueue(shelf.Add(node));
}
