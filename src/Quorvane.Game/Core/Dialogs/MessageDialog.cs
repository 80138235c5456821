namespace Quorvane.Game;

/// <summary>What the message dialogs share: a title, a message and one or two buttons.</summary>
public abstract class MessageDialog : BaseBox
{
    /// <summary>Runs when the dialog starts closing.</summary>
    public Action? moreActionOff;

    public Action? actionCloseButton;

    /// <summary>Runs once, when the panel has shrunk away.</summary>
    public Action? actionHide;

    public Button yesBtn = null!;
    public Button noBtn = null!;
    public Button closeBtn = null!;
    public Label? textYes;
    public Label? textNo;
    public Label titleText = null!;
    public Label messegerText = null!;

    private string? authoredYes;

    protected abstract string DefaultYes { get; }

    protected abstract string DefaultNo { get; }

    public void AddMessageYesNo(
        string title, string message, Action? yes = null, Action? no = null, string? yesLabel = null, string? noLabel = null)
    {
        AddMessageYes(title, message, yes);
        Offer(noBtn, no);
        textYes?.Text = string.IsNullOrEmpty(yesLabel) ? DefaultYes : yesLabel;
        textNo?.Text = string.IsNullOrEmpty(noLabel) ? DefaultNo : noLabel;
    }

    public void AddMessageYes(string title, string message, Action? yes = null)
    {
        titleText.Text = title;
        messegerText.Text = message;
        Offer(yesBtn, yes);

        // The dialog is reused: a notice must not inherit the "No" or "Buy now" of an earlier question.
        textYes?.Text = authoredYes ??= textYes.Text;
        noBtn.Node.SetActive(false);
        closeBtn.Node.SetActive(false);
    }

    public void AddMessageYesHasCloseBtn(string title, string message, Action? yes = null)
    {
        AddMessageYes(title, message, yes);
        closeBtn.Node.SetActive(true);
    }

    /// <summary>The notice of every video button that has no video to show.</summary>
    public void AddMessageNoVideo(Action? yes = null) =>
        AddMessageYes(Localization.Get("Fail"), Localization.Get("Failed to load video"), yes);

    protected void Dismiss()
    {
        moreActionOff?.Invoke();
        ShrinkPanel().Then(() => Guarded.RunOnce(ref actionHide));
    }

    private void Offer(Button button, Action? action)
    {
        button.Node.SetActive(true);
        button.Clicked = Close + action;
    }
}
