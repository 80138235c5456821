/*
 * Draws the icon into a bitmap on a pool thread, started as soon as the object is made, then posts
 * Apply to the runtime to hand it to SDL.
 */
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>The window's icon, drawn on another thread while the window opens, which also warms up the SVG reader.</summary>
internal sealed class WindowIcon
{
    private const int Side = 128;

    private readonly Task<SKBitmap> drawing = Task.Run(() => Draw(Sprite.Load("app/icon")));

    public void ShowWhenDrawn(Runtime runtime, GameWindow window) =>
        drawing.ContinueWith(drawn => runtime.Post(() => Apply(drawn.Result, window)), TaskScheduler.Default);

    private static SKBitmap Draw(Sprite art)
    {
        var icon = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        // The width alone sets the scale: art 64 units wide is drawn at twice its size.
        canvas.Scale(Side / art.Size.X);
        canvas.DrawPicture(art.Picture);
        return icon;
    }

    private static unsafe void Apply(SKBitmap icon, GameWindow window)
    {
        // The surface borrows the bitmap's pixels instead of copying them, so the bitmap is
        // disposed last.
        SDL_Surface* surface =
            SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
        icon.Dispose();
    }
}
