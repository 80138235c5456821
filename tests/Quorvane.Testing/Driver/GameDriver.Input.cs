namespace Quorvane.Testing;

public sealed partial class GameDriver
{
    /// <summary>Clicks at a screen point and steps until the click has been handled.</summary>
    public void Press(Vector2 point)
    {
        InputQueue.Instance.PressPointer(point);
        InputQueue.Instance.ReleasePointer(point);
        Drain();
    }

    /// <summary>Waits until a player could click the control, scrolling to it if need be, and clicks it where it is.</summary>
    public void Press(Control control)
    {
        control.Node.Parent?.FindAbove<ScrollView>()?.ScrollTo(control.Node);
        (Vector2, Vector2) pose = default;
        if (!TryWaitUntil(IsReady, seconds: 10))
        {
            string state = control.TakesInput
                ? $"covered by {Input.ControlAt(control.Node.Position)?.Node}" : "hidden or disabled";
            throw new TimeoutException($"{control.Node} cannot be pressed: {state}.");
        }

        Press(control.Node.Position);

        // Nobody hits a button that is still flying in.
        bool IsReady()
        {
            (Vector2 position, Vector2 scale) = pose;
            pose = (control.Node.Position, control.Node.Scale);
            return CanPress(control)
                && Vector2.Distance(position, control.Node.Position) < 3
                && Vector2.Distance(scale, control.Node.Scale) < 0.02f;
        }
    }

    /// <summary>A click on the control's centre would reach it right now.</summary>
    public bool CanPress(Control control)
    {
        Vector2 point = control.Node.Position;
        bool onScreen = Math.Abs(point.X) < Screen.Width / 2 && Math.Abs(point.Y) < Screen.Height / 2;
        return onScreen && control.TakesInput && !SceneFade.IsRunning && Input.ControlAt(point) == control;
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        InputQueue.Instance.PressPointer(from);
        for (int i = 1; i <= frames; i++)
        {
            Step();
            InputQueue.Instance.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        }

        Step();
        InputQueue.Instance.ReleasePointer(to);
        Drain();
    }

    public void PressKey(Key key)
    {
        InputQueue.Instance.PressKey(key);
        InputQueue.Instance.ReleaseKey(key);
        Drain();
    }

    public void Back() => PressKey(Key.Escape);

    public void Type(string text)
    {
        InputQueue.Instance.Type(text);
        Drain();
    }

    private void Drain() => WaitUntil(() => InputQueue.Instance.IsDrained);
}
