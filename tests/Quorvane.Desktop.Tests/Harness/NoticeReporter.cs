namespace Quorvane.Desktop.Tests;

/// <summary>
/// Watches the real game and prints each scene it shows, each notice of trouble with the save, and when the player has
/// read it. It changes nothing.
/// </summary>
internal sealed class NoticeReporter : Component
{
    public const string Scene = "scene";
    public const string Notice = "notice";
    public const string Read = "read";

    private string scene = "";
    private SaveNoticeSheet? told;

    /// <summary>A notice line holds the scene under the notice, whether a level there is over, and the notice's text.</summary>
    protected override void LateUpdate()
    {
        if (scene != Scenes.ActiveName && !SceneFade.IsRunning)
            Console.WriteLine($"{Scene} {scene = Scenes.ActiveName}");

        if (told is not null && !told.Exists())
        {
            told = null;
            Console.WriteLine(Read);
        }

        if (Scenes.Find<SaveNoticeSheet>() is { } sheet && sheet != told)
        {
            told = sheet;
            bool over = Scenes.ActiveName == Context.SceneName.PLAY_SCENE && GamePlayController.Instance is { IsWon: true };
            Console.WriteLine($"{Notice} {Scenes.ActiveName} {over} {sheet.messageText.Text}");
        }
    }
}
