namespace Goldlap.Game.Driving;

/// <summary>A closed way through points of the world: after the last node comes the first.</summary>
public sealed record CarPath(IReadOnlyList<Vector2> nodes);
