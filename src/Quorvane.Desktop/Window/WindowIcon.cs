using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>Gives the window its icon. The art is drawn off the frame thread, so that it never delays a picture.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static void Load(Runtime runtime, GameWindow window)
    {
        Sprite art = Sprite.Load("app/icon");
        Task.Run(() => Guarded.Run(() =>
        {
            SKBitmap icon = Draw(art);
            runtime.Post(() => Apply(icon, window));
        }));
    }

    private static SKBitmap Draw(Sprite art)
    {
        var icon = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.Scale(Side / art.Size.X);
        canvas.DrawPicture(art.Picture);
        return icon;
    }

    private static unsafe void Apply(SKBitmap icon, GameWindow window)
    {
        SDL_Surface* surface =
            SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
        icon.Dispose();
    }
}
