using SDL;
using static SDL.SDL3;

namespace Goldlap.Devices;

/// <summary>A message in a box of the desktop's own, for a player who started the game from a menu and has no terminal.</summary>
internal static unsafe class DesktopNotice
{
    /// <summary>Long enough to read a sentence. The box waits for a press that may never come, as when nobody watches.</summary>
    public static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(10);

    /// <summary>Shows the message when there is a desktop, and returns when it is closed.</summary>
    /// <param name="exitCode">What the process ends with if the box is still open after <see cref="Lifetime"/>.</param>
    public static void Show(string message, int exitCode)
    {
        // The box belongs to the main thread on some systems, so the clock runs on another, and ends the process without it.
        using var deadline = new Timer(_ => Environment.Exit(exitCode), null, Lifetime, Timeout.InfiniteTimeSpan);
        GameWindow.ChooseVideoDriver();

        // The terminal's line follows the program's name; on its own, it starts as a sentence does.
        var sentence = string.Concat(message[..1].ToUpperInvariant(), message[1..]);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, sentence, null);
    }
}
