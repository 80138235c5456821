using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>The native portrait window. It shows whatever game is running, letterboxed, at the display's full density.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Of the desktop's height; the rest leaves room for the title bar.</summary>
    private const float HeightShare = 0.9f;
    private const int SmallestHeight = 320;

    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly IWindowSurface surface;

    /// <param name="height">In window units; by default the window is sized to fit the desktop.</param>
    /// <exception cref="DisplayException">No window can be opened.</exception>
    public GameWindow(string title, bool verticalSync, int? height = null)
    {
        StartVideo(title);
        int fitted = height ?? HeightForDesktop();

        GlSurface.RequestFormat();
        Handle = Create(title, fitted, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlSurface.TryCreate(Handle, verticalSync) is { } gl)
        {
            surface = gl;
        }
        else
        {
            Log.Warning($"No usable OpenGL, so the CPU draws: {SDL_GetError()}");
            SDL_DestroyWindow(Handle);

            // Otherwise SDL tries GL again for the copy to the screen, and rebuilds the window in the wrong place.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = Create(title, fitted, 0);
            if (Handle is null)
                throw new DisplayException($"Cannot open a window: {SDL_GetError()}");
            surface = new CpuSurface(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, WidthFor(SmallestHeight), SmallestHeight);
        SDL_ShowWindow(Handle);
    }

    public bool UsesGl => surface is GlSurface;

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>In the window units of pointer events, which on a dense display are larger than pixels.</summary>
    internal Viewport PointerViewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Viewport(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Draws the running game and shows the picture.</summary>
    public void Draw() => Draw(Renderer.Draw);

    /// <summary>Shows what <paramref name="paint"/> draws on a canvas of the given width and height in pixels.</summary>
    public void Draw(Action<SKCanvas, int, int> paint)
    {
        SKSizeI pixels = PixelSize;
        if (surface.Begin(pixels) is not { } canvas)
            return;

        paint(canvas, pixels.Width, pixels.Height);
        surface.Present();
    }

    /// <summary>Throws away waiting events, which keeps a window that takes no input from being reported as hung.</summary>
    public static void DiscardEvents()
    {
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Through XInput2 a quick click arrives twice under a window manager that replays clicks, and would buy twice.
        // Without it, X11 still delivers a touch as the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DisplayException("There is no display to open a window on.");
    }

    private static int HeightForDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return Screen.Height / 2;

        // A whole number of sixteenths gives an exact 9:16 window, without a hairline bar.
        const int Sixteenths = 16;
        int height = (int)(Math.Min(desktop.h, desktop.w / Screen.Aspect) * HeightShare);
        return Math.Max(SmallestHeight, height / Sixteenths * Sixteenths);
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    private static SDL_Window* Create(string title, int height, SDL_WindowFlags flags) =>
        SDL_CreateWindow(title, WidthFor(height), height, flags | CommonFlags);
}
