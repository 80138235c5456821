namespace Quorvane.Content;

/// <summary>Shrinks a column that has grown taller than its room, so that a list that gains entries still fits its place.</summary>
internal sealed class HeightLimit(Layout column, float height) : Component
{
    public void Fit()
    {
        column.Arrange();
        column.Node.LocalScale = new Vector2(MathF.Min(1, height / MathF.Max(column.Node.Size.Y, 1)));
    }

    protected override void Activated() => Fit();

    protected override void LateUpdate() => Fit();
}
