namespace Quorvane.Engine;

/// <summary>Takes typed text after a press on it, and shows it in a label, or a hint while it is empty.</summary>
public sealed class TextField(Label label, Node? hint = null) : Control
{
    private const int BlinkFrames = 30;

    public event Action<string>? Changed;

    public Label Label => label;

    /// <summary>In characters as a reader sees them.</summary>
    public int MaxLength { get; init; } = 300;

    public string Text
    {
        get;
        set
        {
            string old = field;
            field = ReaderText.Cut(ReaderText.Whole(value), MaxLength);
            if (field != old)
                Changed?.Invoke(field);
        }
    } = "";

    internal static TextField? Focused { get; private set; }

    protected internal override void Update()
    {
        if (Input.PointerPressed)
            Focus(IsPressed);
        if (Focused == this)
            Edit(Input.KeyPressed(Key.Backspace), InputQueue.Instance.Typed);

        // The caret blinks by turning clear, so that the text keeps its layout.
        bool caretLit = Time.Frame / BlinkFrames % 2 == 0;
        string shown = Markup.Escape(Text);
        label.Text = Focused != this ? shown : shown + (caretLit ? "|" : "<color=#00000000>|");
        hint?.SetActive(Text.Length == 0 && Focused != this);
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        Focus(false);
    }

    /// <summary>Typed text joins the text before it, as an accent or a skin tone typed after its letter or emoji does.</summary>
    private void Edit(bool erase, string typed)
    {
        if (erase || typed.Length > 0)
            Text = (erase ? ReaderText.WithoutLast(Text) : Text) + typed;
    }

    private void Focus(bool focused)
    {
        if (focused || Focused == this)
            Focused = focused ? this : null;
    }
}
