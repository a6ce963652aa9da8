using SDL;
using static SDL.SDL3;

namespace Goldlap.Devices;

/// <summary>The services of the desktop around the window.</summary>
internal static unsafe class Shell
{
    private const string DefaultLocale = "en";

    public static string ClipboardText() => SDL_GetClipboardText() ?? "";

    /// <summary>The user's first choice of language, with its country when the system names one: "de", "zh-TW".</summary>
    public static string PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var locale = DefaultLocale;
        if (count > 0 && PtrToStringUTF8(locales[0]->language) is { } language)
        {
            locale = PtrToStringUTF8(locales[0]->country) is { } country ? $"{language}-{country}" : language;
        }

        SDL_free(locales);
        return locale;
    }

    /// <summary>Opens web pages only: the system would hand any other scheme to whichever program claims it.</summary>
    public static bool TryOpenLink(Uri address) => IsWebPage(address) && SDL_OpenURL(address.AbsoluteUri);

    public static bool IsWebPage(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };
}
