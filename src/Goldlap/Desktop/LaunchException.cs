namespace Goldlap.Desktop;

/// <summary>The game cannot start. The message is the one line the player gets to read.</summary>
internal sealed class LaunchException(string message) : Exception(message);
