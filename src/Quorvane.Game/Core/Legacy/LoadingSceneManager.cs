namespace Quorvane.Game;

/// <summary>Changes scene by way of a loading scene, which is to open <see cref="SceneToLoad"/>.</summary>
public static class LoadingSceneManager
{
    public const string LoadingScreenSceneName = "LoadingScreen";

    private static string? _sceneToLoad;

    public static string? SceneToLoad => _sceneToLoad;

    public static void LoadScene(string target)
    {
        _sceneToLoad = target;
        Scenes.Load(LoadingScreenSceneName);
    }
}
