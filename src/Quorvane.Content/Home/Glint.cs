namespace Quorvane.Content;

/// <summary>A slanted streak of light that crosses a button now and then.</summary>
internal sealed class Glint : Shine
{
    protected override Sprite Texture => Sprite.Load("home/glint");
}
