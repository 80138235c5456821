namespace Quorvane.Engine;

/// <summary>
/// Where the host puts input, in screen units. Events are played back in order, and held back as needed so that even
/// an instant click is seen and stays down for two frames.
/// </summary>
public sealed class InputQueue
{
    private const int MinPressFrames = 2;

    private readonly Queue<Func<bool>> events = new();
    private int pressFrame = -1;
    private int releaseFrame = -1;

    public static InputQueue Instance => Runtime.Local<InputQueue>();

    /// <summary>Everything queued has reached the game.</summary>
    public bool IsDrained => events.Count == 0;

    /// <summary>Off the screen until the pointer first moves.</summary>
    internal Vector2 Position { get; private set; } = Screen.Size;

    internal bool Held { get; private set; }

    internal bool Pressed => pressFrame == Time.Frame;

    internal bool Released => releaseFrame == Time.Frame;

    internal float Wheel { get; private set; }

    internal string Typed { get; private set; } = "";

    internal List<Vector2> OtherTouches { get; } = [];

    internal HashSet<Key> KeysHeld { get; } = [];

    internal HashSet<Key> KeysPressed { get; } = [];

    internal HashSet<Key> KeysReleased { get; } = [];

    public void MovePointer(Vector2 position) => Enqueue(() => Position = position, waitWhile: () => Pressed || Released);

    public void PressPointer(Vector2 position) => Enqueue(
        () => (Position, Held, pressFrame) = (position, true, Time.Frame),
        waitWhile: () => Released);

    public void ReleasePointer(Vector2 position) => Enqueue(
        () => (Position, Held, releaseFrame) = (position, false, Held ? Time.Frame : releaseFrame),
        waitWhile: () => Held && Time.Frame < pressFrame + MinPressFrames);

    /// <summary>The fingers that are down besides the one that acts as the pointer.</summary>
    public void SetOtherTouches(params Vector2[] positions) => Enqueue(() =>
    {
        OtherTouches.Clear();
        OtherTouches.AddRange(positions);
    });

    /// <summary>In notches; positive scrolls toward the top.</summary>
    public void Scroll(float notches) => Enqueue(() => Wheel += notches);

    public void PressKey(Key key) => Enqueue(
        () =>
        {
            KeysHeld.Add(key);
            KeysPressed.Add(key);
        },
        waitWhile: () => KeysPressed.Contains(key) || Typed.Length > 0);

    public void ReleaseKey(Key key) => Enqueue(() =>
    {
        if (KeysHeld.Remove(key))
            KeysReleased.Add(key);
    });

    public void Type(string text) => Enqueue(() => Typed += text);

    internal void Step()
    {
        (Wheel, Typed) = (0, "");
        KeysPressed.Clear();
        KeysReleased.Clear();
        while (events.TryPeek(out Func<bool>? tryApply) && tryApply())
            events.Dequeue();
    }

    private void Enqueue(Action apply, Func<bool>? waitWhile = null) => events.Enqueue(() =>
    {
        if (waitWhile?.Invoke() == true)
            return false;

        apply();
        return true;
    });
}
