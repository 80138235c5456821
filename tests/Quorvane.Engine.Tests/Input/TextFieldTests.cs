namespace Quorvane.Engine.Tests;

/// <summary>Typing, erasing and the length limit work on the characters that a reader sees.</summary>
public sealed class TextFieldTests : EngineTest
{
    private const int Roomy = 20;

    /// <summary>
    /// The length limit, how many characters Backspace erases, what is left, and what is typed: each piece reaches the
    /// field in a frame of its own, as the keyboard sends it.
    /// </summary>
    public static TheoryData<int, int, string, string[]> Edits => new()
    {
        { Roomy, 1, "a", ["a👍🏽"] }, // a skin tone
        { Roomy, 1, "x", ["x👨‍👩‍👧"] }, // a family, joined by zero-width joiners
        { Roomy, 1, "🇫🇷", ["🇫🇷🇩🇪"] }, // a flag is a pair of letters
        { Roomy, 1, "caf", ["cafe\u0301"] }, // a combining accent
        { Roomy, 2, "", ["🏳️‍🌈", "e\u0301"] },
        { 3, 0, "ab👍🏽", ["ab👍🏽c"] },
        { 2, 0, "🇫🇷🇩🇪", ["🇫🇷🇩🇪🇮🇹"] },
        { 2, 0, "a👍🏽", ["a👍", "🏽"] }, // a tone typed after its emoji joins it, even at the limit
        { 2, 0, "ae\u0301", ["ae", "\u0301b"] },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void Whole_characters_are_typed_erased_and_cut(int maxLength, int erased, string expected, string[] typed)
    {
        TextField field = new TextField(new Label()) { MaxLength = maxLength }.Sized(200, 40);
        Spawn(new Canvas().Holding(field));
        Game.Press(field);

        foreach (string piece in typed)
            Game.Type(piece);
        for (int i = 0; i < erased; i++)
            Game.PressKey(Key.Backspace);

        Assert.Equal(expected, field.Text);
    }

    /// <summary>
    /// A tag that is read takes no room, so a label that shows every character of the text is exactly as wide as the
    /// font measures the text.
    /// </summary>
    [Theory]
    [InlineData("<color=red>x")]
    [InlineData("<b>x</b>")]
    [InlineData("<color=\"#ff0000\">1 < 2</color>")]
    [InlineData("a<lt>b <i>")]
    public void Typed_text_is_kept_and_shown_as_it_stands(string typed)
    {
        Label label = new();
        TextField field = new TextField(label).Sized(2000, 40);
        Spawn(new Canvas().Holding(field));
        Game.Press(field);
        Game.Type(typed);
        Game.Press(field.Node.Position + new Vector2(0, 300));

        float width = Fonts.Get(label.Weight).MeasureText(typed) / Fonts.Em * label.FittedSize;
        Assert.Equal(typed, field.Text);
        Assert.Equal(width, label.TextSize.X, tolerance: 0.01f);
    }

    /// <summary>Written apart from the table, whose texts a test runner may pass on through UTF-8, which cannot hold them.</summary>
    [Fact]
    public void Halves_of_surrogate_pairs_are_never_kept()
    {
        TextField field = new TextField(new Label()) { MaxLength = 2 }.Sized(200, 40);
        Spawn(new Canvas().Holding(field));
        Game.Press(field);

        Game.Type("a\uD83D");
        Game.Type("\uDC4Db");
        string typed = field.Text;
        field.Text = "\uDC4D👍🏽\uD83D🇫🇷🇩🇪";

        Assert.Equal(("ab", "👍🏽🇫🇷"), (typed, field.Text));
    }
}
