namespace Quorvane.Playtest;

/// <summary>What the game is doing just now, in the terms that the soak reasons in.</summary>
internal static class Situation
{
    /// <summary>The controller of this visit to a scene.</summary>
    public static Component? Scene => Scenes.ActiveName switch
    {
        Context.SceneName.HOME_SCENE => HomeController.Instance.homeScene,
        Context.SceneName.PLAY_SCENE => GamePlayController.Instance,
        Context.SceneName.TUTORIAL_SCENE => Tutorial.Instance,
        _ => null,
    };

    public static SystemSheet? Sheet => Scenes.Roots.Select(root => root.Find<SystemSheet>()).LastOrDefault(sheet => sheet is { IsRunning: true });

    /// <summary>A popup, an ad or the store waits for the player.</summary>
    public static bool IsCovered => BaseScenes.BackStack.Count > 0 || Sheet is not null;

    /// <summary>Time or the back key is held, which only something that covers the screen may do.</summary>
    public static bool IsHeld => Time.IsFrozen || Time.Scale != 1 || BaseScenes.isLockEscape;

    /// <summary>The level whose character should answer a press right now.</summary>
    public static GamePlayController? OpenLevel =>
        Scene is GamePlayController { stateLevel: StateLevel.Playing, IsWon: false, playerController.IsSteerable: true } play && IsClear
            ? play
            : null;

    private static bool IsClear => !IsCovered && !IsHeld && !SceneFade.IsRunning;

    /// <summary>Nothing stands between the player and playing.</summary>
    public static bool IsFree(GameDriver game) => Scene switch
    {
        HomeScene home => IsClear && game.CanPress(home.btPlay),
        Tutorial tutorial => IsClear && tutorial.itemTutorial.IsActive,
        _ => OpenLevel is not null,
    };

    /// <summary>The scene, then whatever lies over it, bottom first.</summary>
    public static IEnumerable<string> Layers()
    {
        yield return Scene is GamePlayController ? $"{GameController.Instance.gameMode}" : Scenes.ActiveName;
        foreach (BackObj popup in BaseScenes.BackStack)
            yield return popup.Node.Find<BaseBox>()?.GetType().Name ?? popup.Node.Name;
        if (Sheet is { } sheet)
            yield return sheet.Node.Name;
    }

    public static string Describe() =>
        $"{string.Join(" > ", Layers())}; level {DataManager.CurrentLevel}, time scale {(Time.IsFrozen ? "frozen" : Time.Scale)}, "
        + $"back key {(BaseScenes.isLockEscape ? "locked" : "free")}"
        + (Scene is GamePlayController play
            ? $", {play.stateLevel}, won {play.IsWon}, dead {play.playerController?.isDie}, steerable {play.playerController?.IsSteerable}"
            : "");
}
