/*
 * Makes unplanned input for the soak: presses, double presses, drags, scrolling, typing and the
 * back key. Act draws one deed by weight, and the level player borrows the blind press and the
 * drag. Deeds are noted before they are carried out, so the diary's last line names the one that
 * brought a fault.
 */
namespace Quorvane.Playtest;

/// <summary>Hands with no plan: they press whatever can be reached, and now and then anything at all.</summary>
internal sealed class Monkey(GameDriver game, Random dice, Diary diary)
{
    private const int LongestDragFrames = 30;
    private const int LongestDoublePressGap = 12;

    public void Act() => dice.DoOneOf(
        (60, PressControl), (10, PressTwice), (6, PressTwoAtOnce), (8, PressAnywhere), (6, Drag), (2, Scroll), (6, Back), (1, Type));

    public void PressControl() => Press(AnyControl());

    /// <summary>
    /// Null means that nothing could be reached; the press is then skipped without a note.
    /// </summary>
    public void Press(Control? control)
    {
        if (control is null)
            return;

        diary.Note($"press {control.Node} at {control.Node.Position:F0}");
        game.Press(control.Node.Position);
    }

    public void PressAnywhere()
    {
        Vector2 point = dice.ScreenPoint();
        diary.Note($"press at {point:F0}");
        game.Press(point);
    }

    public void Drag()
    {
        (Vector2 from, Vector2 to) = (dice.ScreenPoint(), dice.ScreenPoint());
        diary.Note($"drag from {from:F0} to {to:F0}");
        game.Drag(from, to, dice.Next(1, LongestDragFrames));
    }

    public void Back()
    {
        diary.Note("Escape");
        game.Back();
    }

    private Control? AnyControl()
    {
        // Only controls that the driver can press at this moment count, so those covered by a
        // popup are left out.
        Control[] reachable = [.. Scenes.FindAll<Control>().Where(control => control is Button or Slider or TextField && game.CanPress(control))];
        return reachable.Length > 0 ? dice.Pick(reachable) : null;
    }

    private void PressTwice()
    {
        // The control is chosen once, so the second press goes to it even if the first has closed
        // or covered it. The gap is 0 to 11 frames.
        Control? control = AnyControl();
        Press(control);
        game.Step(dice.Next(LongestDoublePressGap));
        Press(control);
    }

    /// <summary>The second is aimed before the first has had its effect.</summary>
    private void PressTwoAtOnce()
    {
        (Control? first, Control? second) = (AnyControl(), AnyControl());
        Press(first);
        Press(second);
    }

    private void Scroll()
    {
        diary.Note("scroll");
        // Screen points are measured from the centre, so halving one keeps the pointer within the
        // middle half of the screen each way.
        InputQueue.Instance.MovePointer(dice.ScreenPoint() / 2);
        InputQueue.Instance.Scroll(dice.Next(-10, 11));
        game.Step();
    }

    private void Type()
    {
        diary.Note("type");
        // Text likely to upset formatting, markup, fonts or layout: a placeholder, an unclosed
        // tag, Cyrillic with an emoji, and 400 letters on end.
        game.Type(dice.Pick("a", "{0}", "<color=#", "Привет 🙂", new string('w', 400)));
        game.PressKey(dice.Pick(Enum.GetValues<Key>()));
    }
}
