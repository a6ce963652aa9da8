using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Goldlap.Devices;

/// <summary>Draws straight into the window's OpenGL back buffer.</summary>
internal sealed unsafe class GlDisplay : IDisplay
{
    /// <summary>Skia fills and clips paths through the stencil buffer.</summary>
    private const int StencilBits = 8;

    private const int ChannelBits = 8;
    private const int FramesBetweenPurges = 4;
    private const int UnusedMilliseconds = 200;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private SKSurface? _surface;
    private SKSizeI _size;
    private uint _frames;

    private GlDisplay(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        _window = window;
        _gl = gl;
        _skia = skia;
    }

    /// <summary>Asks for the buffers Skia needs. It only has an effect on windows created afterwards.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <returns>Null when the window's OpenGL is missing or too old for Skia.</returns>
    public static GlDisplay? TryCreate(SDL_Window* window, bool waitForRefresh)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(waitForRefresh ? 1 : 0);
        return new GlDisplay(window, gl, skia);
    }

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (_surface is null || pixels != _size)
        {
            _surface?.Dispose();
            var backBuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, backBuffer);
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _size = pixels;
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        _skia.Flush();
        SDL_GL_SwapWindow(_window);

        // Skia would keep the textures of labels and pictures that are gone, up to 256 MB of them, in case one's size came up
        // again.
        if (++_frames % FramesBetweenPurges == 0)
        {
            _skia.PurgeUnusedResources(UnusedMilliseconds);
        }
    }

    public void Dispose()
    {
        _surface?.Dispose();

        // Textures that are finalised later must not call into a context that is gone.
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    // GLX hands out a pointer for any name at all, and Skia would call the EGL ones and crash.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
