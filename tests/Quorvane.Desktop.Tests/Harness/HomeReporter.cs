namespace Quorvane.Desktop.Tests;

/// <summary>
/// Watches the real game, and once its home screen has settled with no popup over it, prints where its Play button is.
/// It saves once then, so that the line comes only when all that the game had saved is on disk, and a test can take
/// the save as it was before the click.
/// </summary>
internal sealed class HomeReporter : Component
{
    public const string Play = "play";

    private const int SettlingFrames = 30;

    private int settled;
    private bool asked;

    protected override void LateUpdate()
    {
        bool calm = Scenes.ActiveName == Context.SceneName.HOME_SCENE && !SceneFade.IsRunning
            && BoxController.Instance?.IsEmptyStackBox() != false;
        settled = calm ? settled + 1 : 0;
        if (asked || settled < SettlingFrames || Scenes.Find<HomeScene>() is not { btPlay.Node.Position: var point })
            return;

        asked = true;
        Saves.Save(onDisk: () => Console.WriteLine($"{Play} {point.X:0} {point.Y:0}"));
    }
}
