namespace Quorvane.Engine;

/// <summary>Places its node's switched-on children in centred rows, by their sizes, and sizes the node to hold them.</summary>
public sealed class Layout(int columns, Vector2 spacing) : Component
{
    private readonly List<Node> items = [];

    public Vector2 Padding { get; init; }

    /// <summary>A short last row starts under the first column instead of being centred.</summary>
    public bool AlignLeft { get; init; }

    public static Layout Row(float spacing) => new(int.MaxValue, new Vector2(spacing, 0));

    public static Layout Column(float spacing) => new(1, new Vector2(0, spacing));

    public static Layout Grid(int columns, float spacing) => new(columns, new Vector2(spacing));

    /// <summary>Runs every frame by itself; call it to read the new places at once.</summary>
    public void Arrange()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].ActiveSelf)
                items.Add(Node.Children[i]);
        }

        int perRow = Math.Min(columns, items.Count);
        Vector2 total = new(0, -spacing.Y);
        for (int first = 0; first < items.Count; first += perRow)
        {
            Vector2 row = Measure(first, perRow);
            total = new Vector2(MathF.Max(total.X, row.X), total.Y + spacing.Y + row.Y);
        }

        Node.Size = Vector2.Max(total, Vector2.Zero) + (2 * Padding);
        float top = total.Y / 2;
        for (int first = 0; first < items.Count; first += perRow)
        {
            Vector2 row = Measure(first, perRow);
            float left = -(AlignLeft ? total.X : row.X) / 2;
            for (int i = first; i < Math.Min(first + perRow, items.Count); i++)
            {
                items[i].LocalPosition = new Vector2(left + (items[i].Size.X / 2), top - (row.Y / 2));
                left += items[i].Size.X + spacing.X;
            }

            top -= row.Y + spacing.Y;
        }
    }

    protected override void Activated() => Arrange();

    protected internal override void LateUpdate() => Arrange();

    private Vector2 Measure(int first, int count)
    {
        Vector2 row = new(-spacing.X, 0);
        for (int i = first; i < Math.Min(first + count, items.Count); i++)
            row = new Vector2(row.X + spacing.X + items[i].Size.X, MathF.Max(row.Y, items[i].Size.Y));
        return row;
    }
}
