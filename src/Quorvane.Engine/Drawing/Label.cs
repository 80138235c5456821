using SkiaSharp;

namespace Quorvane.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

public enum FontWeight
{
    Black,
    Bold,
}

/// <summary>
/// Outlined text that wraps and shrinks to fit its node's box; a node without a size does not limit it.
/// It understands &lt;color=#rrggbb&gt; tags and line breaks; text that the game did not write goes through
/// <see cref="Markup.Escape"/>.
/// </summary>
public class Label(string text = "", float fontSize = 32) : Visual
{
    private readonly RasterCache rasters = new();
    private TextBlock? block;

    public string Text { get; set; } = text;

    public float FontSize { get; set; } = fontSize;

    public FontWeight Weight { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Clear for no outline.</summary>
    public Color Outline { get; set; } = Color.Hex(0x12172b);

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Block.FontSize;

    /// <summary>The room that the letters take.</summary>
    public Vector2 TextSize => Block.Size;

    private TextBlock Block
    {
        get
        {
            var style = new TextStyle(Text, FontSize, Weight, Align, Node.Size, Color.WithAlpha(1), Outline);
            if (block?.Style != style)
            {
                block = new TextBlock(style);
                rasters.Clear();
            }

            return block;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (string.IsNullOrEmpty(Text))
            return;

        TextBlock text = Block;
        float shift = Align switch
        {
            TextAlign.Left => (text.Size.X - Node.Size.X) / 2,
            TextAlign.Right => (Node.Size.X - text.Size.X) / 2,
            _ => 0,
        };
        SKRect box = Painter.Box(text.PaddedSize);
        box.Offset(shift, 0);
        if (painter.Canvas.QuickReject(box))
            return;

        // Never below the screen's own density, so that text which pops in is rasterised once.
        float density = MathF.Max(painter.Density, painter.ScreenDensity);
        SKImage image = rasters.Get(
            density, painter.ScreenDensity, text, text.PaddedSize, static (canvas, block) => block.Paint(canvas));
        painter.Draw(image, box, Color.White.WithAlpha(Color.A));
    }

    protected override void Destroyed() => rasters.Clear();
}
