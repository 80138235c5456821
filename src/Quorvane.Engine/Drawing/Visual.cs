namespace Quorvane.Engine;

/// <summary>A component that draws: in the world, or on the screen when a <see cref="Canvas"/> is above it.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Drawing changes nothing that the game can observe: a headless run never calls it.</summary>
    protected internal abstract void Draw(Painter painter);
}
