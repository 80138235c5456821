namespace Quorvane.Game;

/// <summary>Keeps the label on its node at the text of a key. Without a key, the label's own text is the key.</summary>
public class UILocalize : LocalizeBehaviour
{
    public string key = "";

    private bool mStarted;

    public string value
    {
        set
        {
            if (string.IsNullOrEmpty(value) || Node.Find<Label>() is not { } label)
                return;

            if (Node.FindAbove<TextField>() is { } input && input.Label == label)
                input.Text = value;
            else
                label.Text = value;
        }
    }

    public override void OnLocalize()
    {
        if (key.Length == 0)
            key = Node.Find<Label>()?.Text ?? "";
        if (key.Length > 0)
            value = Styled(Localization.Get(key));
    }

    protected virtual string Styled(string text) => text;

    protected override void Started()
    {
        mStarted = true;
        OnLocalize();
    }

    protected override void Activated()
    {
        if (mStarted)
            OnLocalize();
    }
}

/// <summary>Lower case with a capital first letter.</summary>
public sealed class UILocalizeFirstUpper : UILocalize
{
    protected override string Styled(string text) => text.Length == 0 ? text : char.ToUpper(text[0]) + text[1..].ToLower();
}

/// <summary>All in capitals.</summary>
public sealed class UILocalizeToUpper : UILocalize
{
    protected override string Styled(string text) => text.ToUpper();
}
