/*
 * Moves its node with the pointer while dragging is allowed. Started looks up a canvas and a
 * button where none were set. Each drag then places the node by typeDrag and locks the button, and
 * a drop or the end of a drag unlocks it through LetGo. A drop also stores the node's offset from
 * the pointer, which All_delta adds on later drags.
 */
namespace Quorvane.Game;

/// <summary>Lets a piece of interface be dragged. Its template calls the three drag handlers.</summary>
public sealed class DragUI : Component
{
    public TypeDrag typeDrag;
    public Canvas? parentCanvasOfImageToMove;
    public Button? button;
    public Node? limit_TopRight;
    public Node? limit_BotLeft;
    public bool isCanActive = true;

    /// <summary>From the pointer to the node, as of the last drop.</summary>
    public Vector2 dir;

    /// <summary>Where the pointer was at the last drag.</summary>
    public Vector2 pos;

    public void SetActiveDrag(bool isActive)
    {
        isCanActive = isActive;
        Node.Find<Control>()?.Enabled = false;
    }

    public void OnDrag()
    {
        if (!isCanActive || parentCanvasOfImageToMove is null)
            return;

        button?.Interactable = false;
        pos = Input.PointerPosition;
        // With Limit and corners at (0, 0) and (10, 10), a pointer at (12, 4) puts the node at
        // (10, 4).
        Node.Position = typeDrag switch
        {
            TypeDrag.X_axis => Node.Position with { X = pos.X },
            TypeDrag.Y_axis => Node.Position with { Y = pos.Y },
            TypeDrag.Limit => Vector2.Clamp(pos, limit_BotLeft?.Position ?? pos, limit_TopRight?.Position ?? pos),
            TypeDrag.All_delta => pos + dir,
            _ => pos,
        };
    }

    public void OnDrop()
    {
        if (!LetGo(nameof(OnDrop)))
            return;

        dir = Node.Position - Input.PointerPosition;
        if (Node.Name == "Scale")
            Log.Info(dir.ToString());
    }

    public void EndDrag() => LetGo(nameof(EndDrag));

    protected override void Started()
    {
        parentCanvasOfImageToMove ??= Scenes.Find<Canvas>();
        button ??= Node.Find<Button>();
    }

    /// <summary>
    /// False when dragging is off, which leaves the button and dir as they were.
    /// </summary>
    private bool LetGo(string handler)
    {
        if (!isCanActive)
            return false;

        Log.Info(StringHelper.StringColor(handler, ColorString.yellow));
        button?.Interactable = true;
        return true;
    }
}
