using Goldlap.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Goldlap.Devices;

/// <summary>The one window, with a canvas on it. It belongs to the thread that opened it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Goldlap";

    // Hidden until there is a frame to show.
    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly SKSizeI SmallestSize = new(225, 400);

    private readonly SDL_Window* _window;
    private readonly IDisplay _display;

    // Some desktops hide a window instead of minimising it, and Wayland only ever says that it is covered.
    private readonly SDL_WindowFlags _outOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | (SDL_GetCurrentVideoDriver() is "wayland" ? SDL_WindowFlags.SDL_WINDOW_OCCLUDED : 0);

    private bool _wasShown;

    private GameWindow(SDL_Window* window, IDisplay display)
    {
        _window = window;
        _display = display;
        SDL_SetWindowMinimumSize(window, SmallestSize.Width, SmallestSize.Height);
    }

    public bool UsesGl => _display is GlDisplay;

    /// <summary>The size of the frame being drawn.</summary>
    public SKSizeI PixelSize { get; private set; }

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & _outOfSight) != 0;

    public WindowGeometry Geometry
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new WindowGeometry(new SKSizeI(Math.Max(1, width), Math.Max(1, height)), SDL_GetWindowPixelDensity(_window));
        }
    }

    /// <param name="size">In points; as tall as fits the desktop when left out.</param>
    /// <param name="waitForRefresh">Whether <see cref="Present"/> keeps in step with the display.</param>
    /// <exception cref="LaunchException">There is no display to open a window on.</exception>
    public static GameWindow Open(SKSizeI? size = null, bool waitForRefresh = true)
    {
        StartVideo();
        var points = size ?? WindowGeometry.OpeningSize(FreeDesktopSize());

        GlDisplay.RequestBuffers();
        var window = SDL_CreateWindow(Title, points.Width, points.Height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null)
        {
            if (GlDisplay.TryCreate(window, waitForRefresh) is { } display)
            {
                return new GameWindow(window, display);
            }

            SDL_DestroyWindow(window);
        }

        if (SDL_GetCurrentVideoDriver() is "x11")
        {
            // Or SDL looks for a GPU to copy the frames with, closing and reopening the window for each one it tries.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        }

        window = SDL_CreateWindow(Title, points.Width, points.Height, Style);
        return window is not null
            ? new GameWindow(window, new CpuDisplay(window))
            : throw new LaunchException($"cannot open a window: {SDL_GetError()}");
    }

    public SKCanvas BeginFrame()
    {
        if (!_wasShown)
        {
            _wasShown = true;
            WindowIcon.Apply(_window);
            SDL_ShowWindow(_window);
        }

        PixelSize = Geometry.Pixels;
        return _display.BeginFrame(PixelSize);
    }

    public void Present() => _display.Present();

    public void Dispose()
    {
        _display.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    public void SetTextInput(SKRect? screenArea)
    {
        if (screenArea is null)
        {
            SDL_StopTextInput(_window);
            return;
        }

        var area = Geometry.ToWindow(screenArea.Value);
        var field = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        SDL_SetTextInputArea(_window, &field, cursor: 0);
        SDL_StartTextInput(_window);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, DesktopHost.AppVersion, "goldlap");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);

        // The game plays on out of focus, so the click that brings it back is meant for what it lands on.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Text fields draw the unfinished text themselves, and leave the list of candidates to the system.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);

        ChooseVideoDriver();

        // Without a display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new LaunchException("no display to open a window on");
        }
    }

    /// <summary>Looking for a Wayland desktop where there is none prints errors that are of no use to the player.</summary>
    public static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        }
    }

    private static SKSizeI FreeDesktopSize()
    {
        SDL_Rect bounds;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds) ? new SKSizeI(bounds.w, bounds.h) : SmallestSize;
    }
}
