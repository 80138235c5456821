namespace Quorvane.Engine;

/// <summary>A window, the size of its node, onto a larger child that the wheel and a drag move.</summary>
public sealed class ScrollView : Control, IDrawModifier
{
    /// <summary>In screen units.</summary>
    private const float WheelNotch = 110;

    /// <summary>The share of its speed that a flung list keeps from frame to frame.</summary>
    private const float Glide = 0.92f;

    private Vector2 lastPoint;
    private float speed;

    /// <summary>The content's size says how far it scrolls; a <see cref="Layout"/> keeps that up to date.</summary>
    public ScrollView(Node content, bool horizontal = false)
    {
        Content = content;
        Direction = horizontal ? -Vector2.UnitX : Vector2.UnitY;
        content.SetParent(Node);
    }

    public Node Content { get; }

    /// <summary>How far the view is from the top or left end.</summary>
    public float Offset
    {
        get;
        set
        {
            Content.Find<Layout>()?.Arrange();
            float overhang = Vector2.Dot(Content.Size - Node.Size, Vector2.Abs(Direction));
            field = Math.Clamp(value, 0, MathF.Max(overhang, 0));
            Content.LocalPosition = Direction * (field - (overhang / 2));
        }
    }

    /// <summary>The way the content moves as the offset grows.</summary>
    private Vector2 Direction { get; }

    /// <summary>Brings a node of the content as near to the middle as the ends allow.</summary>
    public void ScrollTo(Node item)
    {
        (speed, Offset) = (0, 0);
        Vector2 place = Vector2.Zero;
        for (Node? node = item; node is not null && node != Node; node = node.Parent)
            place = node.LocalPosition + (place * node.LocalScale);
        Offset = -Vector2.Dot(place, Direction);
    }

    public void Modify(Painter painter) => painter.Canvas.ClipRect(Painter.Box(Node.Size));

    internal void Wheel(float notches) => speed -= notches * WheelNotch * (1 - Glide);

    protected internal override void Press(Vector2 point) => (lastPoint, speed) = (point, 0);

    protected internal override void Drag(Vector2 point)
    {
        speed = Vector2.Dot(point - lastPoint, Direction);
        lastPoint = point;
    }

    protected internal override void LateUpdate()
    {
        Offset += speed;
        speed *= Glide;
    }
}
