namespace Quorvane.Game;

/// <summary>The kinds of scene that the app controller tells apart.</summary>
public enum SceneType
{
    StartLoading = 0,
    MainHome = 1,
    GamePlay = 2,
}
