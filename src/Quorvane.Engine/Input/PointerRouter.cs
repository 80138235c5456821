/*
 * Turns the pointer state held by the input queue into press, drag, release and wheel calls on
 * controls. A step first finds the topmost control under the pointer; a press then makes that
 * control the captor, which gets the later drags and the release even when the pointer has left
 * it. The hit tests read the control list directly, so they also answer queries between steps.
 */
namespace Quorvane.Engine;

/// <summary>Gives the pointer to the topmost control under it, and a long drag to the scroll view around that.</summary>
internal sealed class PointerRouter
{
    /// <summary>In screen units.</summary>
    private const float DragThreshold = 14;

    private Vector2 pressPosition;

    public static PointerRouter Instance => Runtime.Local<PointerRouter>();

    public List<Control> Controls { get; } = [];

    public Control? Hovered { get; private set; }

    /// <summary>The control that the current press began on.</summary>
    public Control? Captor { get; set; }

    public void Step(InputQueue input)
    {
        Vector2 point = input.Position;
        Hovered = SceneFade.IsRunning ? null : TopAt(point);
        // A captor that stops taking input during a press is dropped here without a Release call.
        if (SceneFade.IsRunning || Captor?.TakesInput == false)
            Captor = null;

        if (input.Wheel != 0 && Hovered?.Node.FindAbove<ScrollView>() is { TakesInput: true } wheeled)
            wheeled.Wheel(input.Wheel);

        if (input.Pressed)
        {
            pressPosition = point;
            Capture(Hovered, point);
        }
        else if (input.Held)
        {
            Drag(point);
        }
        else if (Captor is { } released)
        {
            // Cleared before the call, so code that Release runs already finds no captor.
            Captor = null;
            released.Release(inside: released == Hovered);
        }
    }

    public Control? TopAt(Vector2 point)
    {
        Control? top = null;
        foreach (Control control in Controls)
        {
            // Controls that take no input count too, so one on top keeps a press from those
            // beneath it.
            if (control.Covers(point) && (top is null || LiesOver(control.Node, top.Node)))
                top = control;
        }

        return top;
    }

    public bool AnyUnderPointer(string tag)
    {
        foreach (Control control in Controls)
        {
            if (control.Node.Tag == tag && control.Covers(Input.PointerPosition))
                return true;
        }

        return false;
    }

    /// <summary>The renderer's order, asked of two nodes: by sorting order, then canvas by canvas, then by the tree.</summary>
    private static bool LiesOver(Node a, Node b)
    {
        if (a.FindAbove<Canvas>() is { } first && b.FindAbove<Canvas>() is { } second && first != second)
        {
            return first.SortingOrder != second.SortingOrder
                ? first.SortingOrder > second.SortingOrder
                : ComesLater(first.Node, second.Node);
        }


        return ComesLater(a, b);
    }

    /// <summary>
    /// Climbs from both nodes to a shared node or a pair of siblings. A descendant comes after its
    /// ancestor, and a node never after itself. If a is under child 1 of a root and b under child
    /// 0, 1 &gt; 0 puts a later, whatever their own indices.
    /// </summary>
    private static bool ComesLater(Node a, Node b)
    {
        for (Node? left = a; left is not null; left = left.Parent)
        {
            for (Node? right = b; right is not null; right = right.Parent)
            {
                if (left == right)
                    return left != a;
                if (left.Parent == right.Parent)
                    return left.SiblingIndex > right.SiblingIndex;
            }
        }

        return false;
    }

    private void Capture(Control? control, Vector2 point)
    {
        Captor = control?.TakesInput == true ? control : null;
        Captor?.Press(point);
    }

    private void Drag(Vector2 point)
    {
        bool scrolls = Captor is not (ScrollView or Slider) && Vector2.Distance(point, pressPosition) > DragThreshold;
        // The view is pressed at the current point, not at the press position, and the control
        // that loses the pointer gets no Release.
        if (scrolls && (Captor ?? TopAt(pressPosition))?.Node.FindAbove<ScrollView>() is { } view)
            Capture(view, point);
        Captor?.Drag(point);
    }
}
