using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>Draws on the CPU and copies the picture to the window, for machines without a usable OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKSizeI size;
    private SDL_Surface* picture;
    private SKSurface? surface;

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (pixels != size)
        {
            Dispose();
            size = pixels;
            picture = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = picture is null ? null : SKSurface.Create(format, picture->pixels, picture->pitch);
        }

        return surface?.Canvas;
    }

    // Copied, not drawn in place: the window's buffer may have any pixel format, and goes away on a resize.
    public void Present()
    {
        SDL_Surface* screen = SDL_GetWindowSurface(window);
        if (screen is not null && SDL_BlitSurface(picture, null, screen, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(picture);
        surface = null;
        picture = null;
    }
}
