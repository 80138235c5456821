/*
 * Paints the walls of a map and what belongs to them: shadows, lamplight, faces, tops, lamps and
 * fixtures. Paint runs these steps in the order shadows, lamplight, walls, fixtures, so the walls
 * cover whatever shadow and light fall inside them, and the lamps land on finished faces. All the
 * steps work from WallCells and share one canvas, so a step that shifts or clips it must restore
 * it before the next.
 */
using SkiaSharp;

namespace Quorvane.Content;

internal sealed partial class MapPainter
{
    /// <summary>The strip along a wall's lower edge that shows its front, which gives it height.</summary>
    private const int FaceHeight = 24;
    private const int CornerRadius = 9;
    private const int LampSpacing = 5;
    private const int FixtureOneIn = 6;

    private static readonly SKColor Ink = new(0x12, 0x17, 0x2b);

    /// <summary>With a column to spare on each side, so that no outline runs along the picture's edge.</summary>
    private IEnumerable<Cell> WallCells =>
        from row in Enumerable.Range(-MarginRows - 1, map.Height + (2 * MarginRows) + 2)
        from column in Enumerable.Range(-1, map.Width + 2)
        let cell = new Cell(column, row)
        where IsWall(cell)
        select cell;

    private SKColor Rim => new(plan.Theme switch
    {
        Theme.Warehouse => 0xff4c5ea6,
        Theme.Laboratory => 0xff4f7db5,
        Theme.Docks => 0xff3f7090,
        _ => 0xff8c7445,
    });

    /// <summary>Faint bands of falling width add up to a soft edge, at a fraction of a blur's cost.</summary>
    private void PaintShadows()
    {
        using SKPath outline = Outline(WallCells.Concat(map.Cells.Where(cell => map[cell] > Tile.Wall)).Select(BoxOf));
        canvas.Save();
        canvas.Translate(4, 7);
        // A stroke is centred on the outline, so the bands reach 20, 15, 11 and 8 units to each
        // side. Next to the wall all four overlap, and at alpha 24 of 255 each they darken the
        // floor by about a third.
        foreach (int width in (int[])[40, 30, 22, 16])
        {
            using SKPaint band = Pen(Ink.WithAlpha(24), width);
            band.IsAntialias = false;
            canvas.DrawPath(outline, band);
        }

        canvas.Restore();
    }

    private void PaintWalls()
    {
        using SKPath body = Outline(WallCells.Select(BoxOf));
        using SKPath top = Outline(WallCells.Select(TopOf));

        canvas.Save();
        // Faces start 56 units down the cell (80 - 24). The tops are painted after them and hide
        // what reaches beyond the strip, so the two passes cannot trade places.
        canvas.ClipPath(body, antialias: true);
        foreach (Cell cell in WallCells.Where(cell => HasFace(cell) || HasFace(cell.Left) || HasFace(cell.Right)))
            Stamp(Themed("face"), cell, lowered: Side - FaceHeight);
        canvas.Restore();

        canvas.Save();
        canvas.ClipPath(top, antialias: true);
        foreach (Cell cell in WallCells)
            Stamp(Themed("wall"), cell);
        using SKPaint rim = Pen(Rim, 11);
        // The clip is still on, so only the inner half of the stroke shows, 5.5 units wide.
        canvas.DrawPath(top, rim);
        canvas.Restore();

        using SKPaint ink = Pen(Ink, 4);
        canvas.DrawPath(body, ink);
    }

    private void PaintFixtures()
    {
        foreach (Cell cell in WallCells)
        {
            bool isBroad = cell.Row > 0 && cell.Column > 0 && cell.Column < map.Width - 1 && !HasFace(cell);
            // The pick is one of 12 numbers: 0 gives fixture1, 1 gives fixture2, and the rest give
            // none, so about one broad cell in six gets a fixture.
            if (isBroad && Pick(cell, Roll.Fixture, FixtureOneIn * 2) is < 2 and var fixture)
                Stamp(Themed($"fixture{fixture + 1}"), cell);
            else if (HasLamp(cell))
                Stamp("lamp", cell, lowered: Side - FaceHeight);
        }
    }

    private void PaintLamplight()
    {
        foreach (Cell cell in WallCells.Where(HasLamp))
            Stamp("lamplight", cell.Down.Left);
    }

    /// <summary>
    /// Each row shifts the pattern by two columns: row 0 can have lamps at columns 2, 7 and 12, row
    /// 1 at 0, 5 and 10. A negative sum has no positive remainder, so it never gives a lamp.
    /// </summary>
    private bool HasLamp(Cell cell) => !map.IsSolid(cell.Down) && (cell.Column + (2 * cell.Row)) % LampSpacing == 2;

    private bool HasFace(Cell cell) => IsWall(cell) && !IsWall(cell.Down);

    private SKRectI TopOf(Cell cell) => BoxOf(cell) with { Bottom = BoxOf(cell).Bottom - (HasFace(cell) ? FaceHeight : 0) };

    /// <summary>The boxes as one shape with rounded corners.</summary>
    private static SKPath Outline(IEnumerable<SKRectI> boxes)
    {
        using var region = new SKRegion();
        // The region merges boxes that touch, so edges between wall cells vanish and only the
        // outer corners are rounded.
        region.SetRects([.. boxes]);
        using SKPath sharp = region.GetBoundaryPath();
        using var corners = SKPathEffect.CreateCorner(CornerRadius);
        using var rounding = new SKPaint { PathEffect = corners };
        return rounding.GetFillPath(sharp);
    }

    private static SKPaint Pen(SKColor color, float width) =>
        new() { Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };
}
