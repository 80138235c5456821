namespace Quorvane.Content;

/// <summary>Follows the language only until the rules write a text of their own into the label.</summary>
internal sealed class LocalizedCaption : UILocalize
{
    private string shown;

    public LocalizedCaption(string key)
    {
        this.key = key;
        shown = key.Length == 0 ? "" : Localization.Get(key);
    }

    public override void OnLocalize()
    {
        Label label = Node.Get<Label>();
        if (label.Text != shown)
            return;

        base.OnLocalize();
        shown = label.Text;
    }
}
