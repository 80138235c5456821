using SkiaSharp;

namespace Quorvane.Content;

/// <summary>Shows everything in a level that never moves as one opaque picture, painted when it is first needed.</summary>
public sealed class MapVisual : Visual
{
    /// <summary>Every graphics driver takes a texture of this size.</summary>
    private const int LongestSide = 4096;

    private readonly LevelPlan plan;
    private SKImage? picture;
    private int paintedFor;

    /// <exception cref="DamagedInstallException">A picture that the map is painted with is damaged.</exception>
    public MapVisual(LevelPlan plan)
    {
        this.plan = plan;

        // Painted once at a pixel a tile, which reads every picture that the map needs as the level is built: found only
        // as it is first drawn, a damaged one would end the game after the level had been paid for.
        MapPainter.Paint(plan, tilePixels: 1).Dispose();
    }

    public LevelMap Map => plan.Map;

    protected override void Draw(Painter painter)
    {
        int mostTiles = Math.Max(plan.Map.Width, plan.Map.Height + (2 * MapPainter.MarginRows));
        int tilePixels = Math.Clamp((int)MathF.Round(painter.Density * LevelMap.TileSize), 1, LongestSide / mostTiles);
        if (picture is null || paintedFor != tilePixels)
        {
            picture?.Dispose();
            picture = MapPainter.Paint(plan, tilePixels);
            paintedFor = tilePixels;
        }

        Vector2 size = new Vector2(picture.Width, picture.Height) * LevelMap.TileSize / tilePixels;
        painter.Draw(picture, Painter.Box(size), Color);
    }

    protected override void Destroyed() => picture?.Dispose();
}
