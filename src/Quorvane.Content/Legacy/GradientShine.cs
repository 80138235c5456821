namespace Quorvane.Content;

/// <summary>A shine that sweeps a fixed band of light, whatever picture its node shows.</summary>
public sealed class GradientShine : Shine
{
    protected override Sprite Texture => Sprite.Load("start/shine");
}
