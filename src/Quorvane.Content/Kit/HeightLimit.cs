namespace Quorvane.Content;

/// <summary>Shrinks a column that has grown taller than its room, so that a list that gains entries still fits its place.</summary>
/// <remarks>It is added after the column's layout, whose steps run first and size the column each frame.</remarks>
internal sealed class HeightLimit(float height) : Component
{
    public void Fit() => Node.LocalScale = new Vector2(MathF.Min(1, height / MathF.Max(Node.Size.Y, 1)));

    protected override void Activated() => Fit();

    protected override void LateUpdate() => Fit();
}
