/*
 * Drives buttons, scrolling, fades, tabs, sliders and text fields through simulated input and
 * compares what they report. Buttons made by Named add their name to Seen when clicked, so Seen is
 * the order of clicks. Input that is queued takes effect in Game.Step.
 */
namespace Quorvane.Engine.Tests;

public sealed class ControlTests : EngineTest
{
    [Fact]
    public void InstantClicksWithinOneFrameAreAllSeenAndHeldForTwoFrames()
    {
        Spawn(new Canvas().Holding(Named("a")));
        for (int i = 0; i < 3; i++)
        {
            InputQueue.Instance.PressPointer(Vector2.Zero);
            InputQueue.Instance.ReleasePointer(Vector2.Zero);
        }

        // All three clicks are queued before the first step. Each is held for two frames and
        // released for one, so they fill nine frames.
        string held = string.Concat(Enumerable.Range(0, 9).Select(_ =>
        {
            Game.Step();
            return Input.PointerHeld ? '#' : '.';
        }));

        Assert.Equal(("##.##.##.", 3), (held, Seen.Count));
    }

    [Fact]
    public void ThePressGoesToTheTopmostControlWhichSwallowsItWhileDisabled()
    {
        Canvas high = Spawn(new Canvas(2).Holding(Named("under"), new Node("group", Named("over").Tagged("lock"))));
        Spawn(new Canvas(1).Holding(Named("low")));

        Game.Press(Vector2.Zero);
        // The disabled button still takes the press, so neither it nor "low" beneath it is
        // clicked.
        high.Node.Interactable = false;
        Game.Press(Vector2.Zero);
        Assert.True(Input.IsPointerOver("lock"));
        high.Node.SetActive(false);
        Game.Press(Vector2.Zero);
        // The drag ends 300 units away, off the button that is 100 wide, so it adds no second
        // "low".
        Game.Drag(Vector2.Zero, new Vector2(300, 0));

        Assert.Equal(["over", "low"], Seen);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingAndHiddenRowsCannotBeHit()
    {
        Button[] rows = [.. Enumerable.Range(0, 10).Select(row => Named($"{row}"))];
        ScrollView view = new ScrollView(Layout.Column(0).Holding(rows.Select(row => row.Node))).Sized(100, 300);
        Spawn(new Canvas().Holding(view));
        Game.Step();

        // The view is 300 high and shows three rows of 100, so the fifth row lies outside it and
        // this press must hit nothing.
        Game.Press(rows[4].Node.Position);
        Game.Drag(Vector2.Zero, new Vector2(0, 120));
        Assert.Empty(Seen);
        Assert.InRange(view.Offset, 80, 140);

        Game.Press(rows[9]);
        Assert.Equal(["9"], Seen);
        // Pressing by control has scrolled the row into view: ten rows of 100 less the 300 in view
        // leave 700, the end of the range.
        Assert.Equal(700, view.Offset);
    }

    [Fact]
    public void AFadeTakesNoInputAndNoSecondRequest()
    {
        Templates.Register(Scenes.PathOf("Next"), () => new Node());
        Spawn(new Canvas().Holding(Named("a")));

        SceneFade.To("Next", Color.Black, speed: 2);
        Assert.False(SceneFade.To("Other", Color.Black, speed: 2));
        // Sent while the fade is running, so the button must not see it.
        Game.Press(Vector2.Zero);
        Game.WaitForScene("Next");

        Assert.Empty(Seen);
    }

    [Fact]
    public void TabsSlidersAndTextFieldsFollowThePlayer()
    {
        Toggle[] tabs = [new Toggle { IsOn = true }.Sized(80).At(0, 200), new Toggle().Sized(80).At(100, 200)];
        Array.ForEach(tabs, tab => tab.Group = tabs);
        Slider slider = new Slider().Sized(200, 40);
        TextField field = new TextField(new Label()) { MaxLength = 4 }.Sized(200, 40).At(0, -200);
        Spawn(new Canvas().Holding(tabs[0], tabs[1], slider, field));

        Game.Press(tabs[1]);
        // A second press on the tab that is on must not turn it off.
        Game.Press(tabs[1]);
        // The slider spans -100 to 100, so x 50 gives 150 / 200 = 0.75, although the pointer has
        // left it vertically.
        Game.Drag(Vector2.Zero, new Vector2(50, 90));
        // No field has been pressed yet, so this text goes nowhere. Later "hello" is cut to "hell"
        // by the limit of 4, and Backspace leaves "hel".
        Game.Type("lost");
        Game.Press(field);
        Game.Type("hello");
        Game.PressKey(Key.Backspace);

        Assert.Equal((false, true, 0.75f, "hel"), (tabs[0].IsOn, tabs[1].IsOn, slider.Value, field.Text));
    }

    private Button Named(string name) => new Button(() => Seen.Add(name)).Sized(100);
}
