namespace Quorvane.Engine;

/// <summary>This frame's pointer and keys. During a scene fade or an input capture, nothing reads as pressed.</summary>
public static class Input
{
    /// <summary>In screen units.</summary>
    public static Vector2 PointerPosition => Queue.Position;

    public static bool PointerPressed => Queue.Pressed && IsOpen;

    public static bool PointerHeld => Queue.Held && IsOpen;

    public static bool PointerReleased => Queue.Released && IsOpen;

    /// <summary>The fingers that are down besides the one that acts as the pointer.</summary>
    public static IReadOnlyList<Vector2> OtherTouches => Queue.OtherTouches;

    /// <summary>A text field has the caret, so the host should deliver typed text.</summary>
    public static bool WantsText => TextField.Focused is not null;

    private static InputQueue Queue => InputQueue.Instance;

    private static bool IsOpen => !SceneFade.IsRunning && !InputCapture.IsHeld;

    public static bool KeyPressed(Key key) => Queue.KeysPressed.Contains(key) && IsOpen;

    public static bool KeyHeld(Key key) => Queue.KeysHeld.Contains(key) && IsOpen;

    public static bool KeyReleased(Key key) => Queue.KeysReleased.Contains(key) && IsOpen;

    /// <summary>A key press that counts only when the game was started for development.</summary>
    public static bool DeveloperKeyPressed(Key key) => Runtime.Current.Options.Developer && KeyPressed(key);

    /// <summary>Whether any control under the pointer, covered or not, has this tag.</summary>
    public static bool IsPointerOver(string tag) => PointerRouter.Instance.AnyUnderPointer(tag);

    /// <summary>The control that a press at this screen point would reach.</summary>
    public static Control? ControlAt(Vector2 point) => PointerRouter.Instance.TopAt(point);
}
