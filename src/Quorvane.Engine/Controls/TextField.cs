namespace Quorvane.Engine;

/// <summary>Takes typed text after a press on it, and shows it in a label, or a hint while it is empty.</summary>
public sealed class TextField(Label label, Node? hint = null) : Control
{
    private const int BlinkFrames = 30;

    public event Action<string>? Changed;

    public Label Label => label;

    public int MaxLength { get; init; } = 300;

    public string Text
    {
        get;
        set
        {
            string old = field;
            field = value.Length > MaxLength ? value[..MaxLength] : value;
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
            Text = (Input.KeyPressed(Key.Backspace) && Text.Length > 0 ? Text[..^1] : Text) + InputQueue.Instance.Typed;

        // The caret blinks by turning clear, so that the text keeps its layout.
        bool caretLit = Time.Frame / BlinkFrames % 2 == 0;
        label.Text = Focused != this ? Text : Text + (caretLit ? "|" : "<color=#00000000>|");
        hint?.SetActive(Text.Length == 0 && Focused != this);
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        Focus(false);
    }

    private void Focus(bool focused)
    {
        if (focused || Focused == this)
            Focused = focused ? this : null;
    }
}
