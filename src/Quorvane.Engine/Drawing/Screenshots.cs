/*
 * Renders the tree into a bitmap in memory, writes bitmaps as PNG files, and turns picture files
 * into sprites.
 */
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>Pictures of the live tree, drawn by the CPU.</summary>
public static class Screenshots
{
    /// <summary>
    /// The caller owns the bitmap and must dispose it, as Save does.
    /// </summary>
    public static SKBitmap Take(int width = Screen.Width, int height = Screen.Height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        Renderer.Draw(canvas, width, height);
        return bitmap;
    }

    /// <summary>Writes a PNG file, and the folders on the way to it.</summary>
    public static void Save(string path, int width = Screen.Width, int height = Screen.Height)
    {
        using SKBitmap bitmap = Take(width, height);
        bitmap.SavePng(path);
    }

    public static void SavePng(this SKBitmap bitmap, string path)
    {
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // The full path is taken first so that a bare name such as shot.png also yields a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public static Sprite Load(string path)
    {
        using SKImage image = SKImage.FromEncodedData(File.ReadAllBytes(path));
        using var recorder = new SKPictureRecorder();
        // The recording holds its own reference to the pixels, so the sprite outlives the image
        // disposed here. One pixel becomes one unit of the sprite's size.
        recorder.BeginRecording(image.Info.Rect).DrawImage(image, 0, 0, SKSamplingOptions.Default);
        SKPicture picture = recorder.EndRecording();
        return new Sprite(path, new Vector2(image.Width, image.Height), () => picture);
    }
}
