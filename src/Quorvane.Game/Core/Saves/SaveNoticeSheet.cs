namespace Quorvane.Game;

/// <summary>
/// Trouble with the save, over whatever is showing, even a popup that cannot be closed. The game behind it stands
/// still until the player has read it, so a level goes on where it was.
/// </summary>
public sealed class SaveNoticeSheet : SystemSheet
{
    public const string TemplatePath = "UI/SaveNoticeSheet";

    public Label messageText = null!;

    public static SaveNoticeSheet Show(string message)
    {
        SaveNoticeSheet sheet = Templates.Get(TemplatePath).Spawn<SaveNoticeSheet>();
        sheet.messageText.Text = message;
        return sheet;
    }

    protected override void CloseRequested() => Dismiss();
}
