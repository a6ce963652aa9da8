using Goldlap.Engine.Scenes;

namespace Goldlap.Engine.Pools;

/// <summary>Names a kind of pooled node and tells how to make one. Each scene keeps one pool for each name.</summary>
public sealed record PoolItem<T>(string Name, Func<T> Create)
    where T : Node;
