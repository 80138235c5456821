namespace Quorvane.Engine;

/// <summary>
/// Catches the presses in its node's box, and so shields whatever lies behind it. A plain one does no more than
/// that, which is what a popup's backdrop needs. Visuals never catch presses.
/// </summary>
public class Control : Component
{
    /// <summary>While false the control looks disabled and does not react, but still catches presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Nothing keeps this control from reacting.</summary>
    public bool TakesInput
    {
        get
        {
            Node? node = Node;
            while (node is { Interactable: true })
                node = node.Parent;
            return node is null && Interactable && IsRunning;
        }
    }

    public bool IsHovered => PointerRouter.Instance.Hovered == this && TakesInput;

    public bool IsPressed => PointerRouter.Instance.Captor == this;

    internal bool Covers(Vector2 point) => Node.Contains(point) && Node.Parent?.FindAbove<ScrollView>()?.Covers(point) != false;

    protected internal virtual void Press(Vector2 point)
    {
    }

    protected internal virtual void Drag(Vector2 point)
    {
    }

    protected internal virtual void Release(bool inside)
    {
    }

    protected override void Activated() => PointerRouter.Instance.Controls.Add(this);

    protected override void Deactivated()
    {
        PointerRouter.Instance.Controls.Remove(this);
        if (IsPressed)
            PointerRouter.Instance.Captor = null;
    }
}
