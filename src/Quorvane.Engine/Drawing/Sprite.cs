using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Engine;

/// <summary>A vector picture. It is parsed when first drawn, and rasterised for each size at which it is shown.</summary>
[OutlivesRun]
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    private readonly Lazy<SKPicture> picture;
    private readonly RasterCache rasters = new();

    /// <summary>A sprite that code paints, with y down from its top left corner, as in an art file.</summary>
    public Sprite(string name, Vector2 size, Func<SKPicture> paint)
    {
        Name = name;
        Size = size;
        picture = new Lazy<SKPicture>(paint);
    }

    public string Name { get; }

    /// <summary>The authored size, in interface units.</summary>
    public Vector2 Size { get; }

    /// <summary>The left, top, right and bottom margins that keep their size when the sprite is stretched.</summary>
    public Vector4 Slice { get; private init; }

    public SKPicture Picture => picture.Value;

    /// <summary>
    /// Loads art/NAME.svg, checking that it is whole but parsing only its header. A data-slice attribute on the root gives
    /// the margins.
    /// </summary>
    public static Sprite Load(string name) => Loaded.GetOrAdd(name, Read);

    public static bool Exists(string name) => Loaded.ContainsKey(name) || Assets.Exists(FileOf(name));

    public override string ToString() => Name;

    /// <summary>The picture at about <paramref name="density"/> pixels to a unit of its size.</summary>
    internal SKImage Raster(float density, float screenDensity) =>
        rasters.Get(density, screenDensity, this, Size, static (canvas, sprite) => canvas.DrawPicture(sprite.Picture));

    private static string FileOf(string name) => $"art/{name}.svg";

    /// <exception cref="DamagedInstallException">The file is missing, is not well formed, or has no size.</exception>
    private static Sprite Read(string name)
    {
        string file = FileOf(name);
        byte[] bytes = Assets.ReadBytes(file);
        try
        {
            using var header = XmlReader.Create(new MemoryStream(bytes));
            header.MoveToContent();
            var size = new Vector2(Numbers("width")[0], Numbers("height")[0]);
            Vector4 slice = header.GetAttribute("data-slice") is null ? default : new Vector4(Numbers("data-slice"));

            // Read to the end, which costs little beside the parse, so that a file cut short is found as it is asked for.
            while (header.Read())
            {
            }

            return new Sprite(name, size, () => Parse(file)) { Slice = slice };

            float[] Numbers(string attribute) => Array.ConvertAll(
                (header.GetAttribute(attribute) ?? throw new InvalidDataException($"{file} has no {attribute}.")).Split(' '),
                float.Parse);
        }
        catch (Exception exception) when (exception is XmlException or InvalidDataException or FormatException)
        {
            throw DamagedInstallException.Unreadable(Assets.Shown(file), exception);
        }
    }

    /// <summary>What the first look at the file could not find is found here, as the picture is first drawn.</summary>
    private static SKPicture Parse(string file)
    {
        // The document is not disposed, because that would take its picture with it.
        try
        {
            lock (Loaded)
                return new SKSvg().Load(Assets.PathOf(file)) ?? throw new InvalidDataException($"{file} is not a picture.");
        }
        catch (Exception exception) when (!DamagedInstallException.IsIn(exception))
        {
            throw DamagedInstallException.Unreadable(Assets.Shown(file), exception);
        }
    }
}
