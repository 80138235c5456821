using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>A glint that sweeps across its node's box again and again, in real time.</summary>
public class Shine : Visual
{
    public float SweepSeconds { get; set; } = 0.6f;

    public float PauseSeconds { get; set; } = 1.4f;

    /// <summary>What sweeps: by default a second copy of the node's own picture.</summary>
    protected virtual Sprite? Texture => Node.Find<Image>()?.Sprite;

    protected internal override void Draw(Painter painter)
    {
        float share = (float)(Time.RealNow % (SweepSeconds + PauseSeconds)) / SweepSeconds;
        if (share > 1 || Texture is not { } texture)
            return;

        painter.Canvas.Save();
        painter.Canvas.ClipRect(Painter.Box(Node.Size), SKClipOperation.Intersect, antialias: true);
        painter.Matrix = Matrix3x2.CreateTranslation(float.Lerp(-Node.Size.X, Node.Size.X, share), 0) * painter.Matrix;
        painter.Draw(texture, Node.Size, Color);
        painter.Canvas.Restore();
    }
}
