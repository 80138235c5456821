/*
 * Turns a press or drag into a share of the node's width, shown by an optional fill and handle.
 * Input goes through Value, which clamps it, redraws, and raises Changed only if the clamped value
 * differs.
 */
namespace Quorvane.Engine;

/// <summary>A value from 0 to 1 along its node's width.</summary>
public sealed class Slider : Control
{
    public event Action<float>? Changed;

    public Image? Fill { get; set; }

    public Node? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            float old = field;
            field = Math.Clamp(value, 0, 1);
            Show();
            if (field != old)
                Changed?.Invoke(field);
        }
    }

    protected internal override void Press(Vector2 point) => Drag(point);

    /// <summary>
    /// Local X is zero at the node's middle: -50 on a width of 200 gives 0.25.
    /// </summary>
    protected internal override void Drag(Vector2 point) => Value = (Node.ToLocal(point).X / Node.Size.X) + 0.5f;

    protected override void Created() => Show();

    private void Show()
    {
        Fill?.Fill = Value;
        Handle?.LocalPosition = Handle.LocalPosition with { X = (Value - 0.5f) * Node.Size.X };
    }
}
