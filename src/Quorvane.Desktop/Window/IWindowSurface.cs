using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>A way to get pictures into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>A canvas over the whole window, good until <see cref="Present"/>; null if there is none just now.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    void Present();
}
