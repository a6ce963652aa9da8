using Goldlap.Engine.Input;
using SDL;

namespace Goldlap.Devices;

/// <summary>What the keyboard's keys mean to the game.</summary>
internal static class KeyMap
{
    private static readonly SDL_Keymod Shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    public static Key Translate(SDL_Keycode key, SDL_Keymod held) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,

        // Windows reports AltGr as Ctrl and Alt, and AltGr+V types a character on several layouts.
        SDL_Keycode.SDLK_V when (held & Shortcut) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        _ => Key.Other,
    };
}
