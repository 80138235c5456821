using SkiaSharp;

namespace Quorvane.Content;

/// <summary>Paints a map from its theme's art. It measures in art units, 80 to a tile, with y down.</summary>
internal sealed partial class MapPainter : IDisposable
{
    /// <summary>Wall above and below the map, where the camera looks past it for the display and a banner.</summary>
    public const int MarginRows = 2;

    private const int Side = 80;

    private readonly LevelPlan plan;
    private readonly LevelMap map;
    private readonly SKCanvas canvas;
    private readonly float scale;
    private readonly string folder;
    private readonly Dictionary<string, SKImage> stamps = [];

    private MapPainter(LevelPlan plan, SKCanvas canvas, int tilePixels)
    {
        this.plan = plan;
        this.canvas = canvas;
        map = plan.Map;
        scale = (float)tilePixels / Side;
        folder = plan.Theme.ToString().ToLowerInvariant();
    }

    /// <summary>Independent rolls for one cell.</summary>
    private enum Roll
    {
        Floor,
        Decal,
        Prop,
        Fixture,
    }

    public static SKImage Paint(LevelPlan plan, int tilePixels)
    {
        // In the platform's own channel order, copying pixels takes half the time; and as nothing shows through the map,
        // saying so spares the blending of every pixel that it covers.
        int rows = plan.Map.Height + (2 * MarginRows);
        using var surface = SKSurface.Create(
            new SKImageInfo(plan.Map.Width * tilePixels, rows * tilePixels, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        using var painter = new MapPainter(plan, surface.Canvas, tilePixels);
        surface.Canvas.Translate(0, MarginRows * tilePixels);
        surface.Canvas.Scale(painter.scale);

        painter.PaintFloor();
        painter.PaintShadows();
        painter.PaintLamplight();
        painter.PaintWalls();
        painter.PaintFixtures();
        painter.PaintProps();
        return surface.Snapshot();
    }

    public void Dispose()
    {
        foreach (SKImage stamp in stamps.Values)
            stamp.Dispose();
    }

    private void PaintFloor()
    {
        const int OddTileOneIn = 7, DecalOneIn = 11, Decals = 3;

        // A wall's rounded corner shows the floor under it.
        foreach (Cell cell in map.Cells.Concat(Passage).Where(cell => !IsWall(cell) || !cell.Neighbours.All(IsWall)))
        {
            int chequer = 1 + ((cell.Column + cell.Row) & 1);
            Stamp(Themed(Pick(cell, Roll.Floor, OddTileOneIn) == 0 ? "floor3" : $"floor{chequer}"), cell);
            if (map[cell] == Tile.Grate)
                Stamp(Themed("grate"), cell);
            else if (map[cell] == Tile.Floor && Pick(cell, Roll.Decal, DecalOneIn * Decals) is < Decals and var decal)
                Stamp(Themed($"decal{decal + 1}"), cell);
        }

        Stamp("entrance", plan.Entrance.Up);
        using var dark = new SKPaint { Color = Ink };
        canvas.DrawRect(BoxOf(Passage.Last()), dark);
    }

    private void PaintProps()
    {
        foreach (Cell cell in map.Cells)
        {
            string? art = map[cell] switch
            {
                Tile.Crate => $"crate{1 + Pick(cell, Roll.Prop, 2)}",
                Tile.Drum => "drum",
                Tile.Rack => "rack",
                _ => null,
            };
            if (art is not null)
                Stamp(Themed(art), cell);
        }
    }

    /// <summary>The way in, from the entrance to the edge of the picture.</summary>
    private IEnumerable<Cell> Passage => Enumerable.Range(map.Height, MarginRows).Select(row => plan.Entrance with { Row = row });

    private bool IsWall(Cell cell) => map[cell] == Tile.Wall && !(cell.Column == plan.Entrance.Column && cell.Row >= map.Height);

    private string Themed(string art) => $"{folder}/{art}";

    /// <summary>A number below <paramref name="choices"/> that is the same on every play.</summary>
    private int Pick(Cell cell, Roll roll, int choices)
    {
        uint mixed = (uint)((cell.Column * 7349) + (cell.Row * 91_121) + ((int)roll * 524_287) + (plan.Idea.Length * 131));
        mixed = (mixed ^ (mixed >> 7)) * 0x9E3779B1;
        mixed = (mixed ^ (mixed >> 15)) * 0x85EBCA6B;
        return (int)((mixed >> 16) % choices);
    }

    private static SKRectI BoxOf(Cell cell) => SKRectI.Create(cell.Column * Side, cell.Row * Side, Side, Side);

    private void Stamp(string art, Cell cell, int lowered = 0)
    {
        SKImage stamp = StampOf(art);
        SKRectI box = BoxOf(cell);

        // On whole pixels and at its own size, a stamp is a plain copy.
        SKPoint corner = canvas.TotalMatrix.MapPoint(box.Left, box.Top + lowered);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(stamp, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default);
        canvas.Restore();
    }

    private SKImage StampOf(string art)
    {
        if (stamps.TryGetValue(art, out SKImage? known))
            return known;

        var sprite = Sprite.Load($"levels/{art}");
        Vector2 pixels = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        using var surface = SKSurface.Create(
            new SKImageInfo((int)pixels.X, (int)pixels.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);
        surface.Canvas.DrawPicture(sprite.Picture);
        return stamps[art] = surface.Snapshot();
    }
}
