/*
 * Lets Skia paint on the GPU into framebuffer 0 of an SDL window. GameWindow calls RequestFormat,
 * creates the window and then calls TryCreate, where null makes it fall back to the CPU. Each
 * picture is a Begin, some drawing and a Present. The Skia target and surface are kept between
 * pictures and rebuilt when the pixel size changes. The window stays the caller's to destroy.
 */
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>Draws through OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int ColourBits = 8;
    private const int StencilBits = 8;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
    }

    /// <summary>Must come before the window is created, which fixes its pixel format.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlSurface? TryCreate(SDL_Window* window, bool verticalSync)
    {
        SDL_GLContextState* gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        using GRGlInterface? functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            // The caller gets only null back, so the GL context has to be destroyed here.
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        return new GlSurface(window, gl, context);
    }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        // Before the first picture target is null, which differs from any size, so this also
        // builds the first one.
        if (target?.Size != pixels)
        {
            ReleaseTarget();
            var backBuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, backBuffer);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        // Skia queues its drawing; without the flush the swap could show an unfinished picture.
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Goes from the inside out: the surface and target belong to the Skia context, which needs
        // the GL context to release its resources.
        ReleaseTarget();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // GLX answers any name with some pointer, and Skia would call the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
