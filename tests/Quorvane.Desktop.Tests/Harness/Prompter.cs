namespace Quorvane.Desktop.Tests;

/// <summary>Watches the real game from its first start, and prints where a player would click next. It changes nothing.</summary>
internal sealed class Prompter : Component
{
    public const string Click = "click";
    public const string Done = "done";

    private const int FramesBetweenClicks = 30;

    private bool awaitsClick;
    private int frames;

    private static GamePlayController? Play => Scenes.ActiveName == Context.SceneName.PLAY_SCENE ? GamePlayController.Instance : null;

    /// <summary>One click at a time, so that a slow machine never has old ones queued up.</summary>
    protected override void Update()
    {
        if (Input.PointerPressed)
            (awaitsClick, frames) = (false, 0);
        if (awaitsClick || ++frames < FramesBetweenClicks || SceneFade.IsRunning)
            return;

        if (Play is { currentLevelValue: 2 })
            Say(Done);
        else if (NextClick() is { } point)
            Say($"{Click} {point.X:0} {point.Y:0} {Scenes.ActiveName}");
    }

    private static Vector2? NextClick()
    {
        if (Scenes.Find<Tutorial>() is { itemTutorial.IsActive: true } tutorial)
        {
            Node[] targets = [tutorial.enemies[0].Node, tutorial.pos1, tutorial.pos2];
            return LevelDriving.ScreenPointFor(targets[tutorial.indexPos - 1].Position);
        }

        if (Scenes.Find<EndGameBox>() is { collectBtn.TakesInput: true } result)
            return result.mainPanel.IsTweening ? null : result.collectBtn.Node.Position;

        return Play is { listEnemies: [var guard, ..], playerController.IsSteerable: true }
            ? LevelDriving.ScreenPointFor(guard.Node.Position)
            : null;
    }

    private void Say(string line)
    {
        awaitsClick = true;
        Console.WriteLine(line);
    }
}
