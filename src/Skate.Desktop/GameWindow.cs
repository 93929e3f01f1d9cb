using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Skate.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Korvel Skate";

    private const int MinWidth = 480;
    private const int MinHeight = 270;
    private const float MostOfDisplay = 0.9f;

    private readonly SDL_GLContextState* _context;

    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(int width = Display.DefaultWidth, int height = Display.DefaultHeight, GraphicsQuality? quality = null)
    {
        ProcessMemory.KeepNativeHeapTight();
        CodeWarmUp.Start();
        SDL_SetAppMetadata(Title, null, null);

        // Where there is no Wayland session, merely trying it prints errors.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        Handle = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw new StartupException($"The game needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, MinWidth, MinHeight);
        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)), quality);
    }

    public Renderer Renderer { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>Makes <see cref="Show"/> wait for the display's refresh, where the driver can.</summary>
    public static void SyncToDisplay(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    /// <summary>Keeps the window responsive while nothing reads its events.</summary>
    public static void DiscardEvents()
    {
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
    }

    /// <summary>Enlarges the window by the desktop's scale, where the system leaves that to programs and there is room.</summary>
    public void FitDisplayScale()
    {
        SDL_DisplayID display = SDL_GetDisplayForWindow(Handle);
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return;
        float fitting = MostOfDisplay * MathF.Min((float)room.w / Display.DefaultWidth, (float)room.h / Display.DefaultHeight);
        float scale = MathF.Min(SDL_GetDisplayContentScale(display), fitting);
        if (scale <= 1f)
            return;
        SDL_SetWindowSize(Handle, Scalar.Round(Display.DefaultWidth * scale), Scalar.Round(Display.DefaultHeight * scale));
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    public void SetIcon(Engine.Texture icon)
    {
        fixed (byte* pixels = icon.ReadPixels())
        {
            SDL_Surface* surface =
                SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, 4 * icon.Width);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Tells the engine how many pixels the window has.</summary>
    public void ReportSize()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height))
            Display.Resize(width, height);
    }

    /// <summary>Puts the frame that has been drawn on the screen.</summary>
    public void Show() => SDL_GL_SwapWindow(Handle);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
