namespace Goldlap.Game.Race.Hazards;

/// <summary>The first season's click, which reaches far enough to crack a whole heap of coconuts.</summary>
public sealed class CoconutDestroyer() : ObjectDestroyer(radius: 1);
