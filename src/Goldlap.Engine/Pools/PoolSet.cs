using Goldlap.Engine.Scenes;

namespace Goldlap.Engine.Pools;

/// <summary>A scene's pools. A node goes back with <see cref="Node.Despawn()"/>.</summary>
public sealed class PoolSet
{
    private readonly Dictionary<string, Pool> _pools = [];
    private readonly Node _world;
    private readonly Node _shelf;

    internal PoolSet(Node world) => (_world, _shelf) = (world, world.Add(new Node { Active = false }));

    /// <summary>Takes a waiting node or makes one, and shows it under <paramref name="parent"/>, by default the world.</summary>
    /// <param name="position">Where to put it: in the world, or on the screen when the parent is part of the UI.</param>
    public T Spawn<T>(PoolItem<T> item, Vector2 position, Node? parent = null, float rotation = 0)
        where T : Node
    {
        if (!_pools.TryGetValue(item.Name, out var pool))
        {
            _pools[item.Name] = pool = new Pool(_shelf);
        }

        var node = (T?)pool.Take() ?? item.Create().Hidden();
        node.Pool = pool;
        (parent ?? _world).Add(node);
        node.WorldPosition = position;
        node.Rotation = rotation;
        node.Spawn();
        return node;
    }
}
