namespace Quorvane.Game;

/// <summary>Scene names, the start-up scene loader and the way out of the app.</summary>
public static partial class Context
{
    public const int MAX_LEVEL = 1000;

    /// <summary>Loads a scene behind the loading overlay, or by way of the loading scene.</summary>
    public static void LoadLevelAsyn(string scene, bool useLoadingScene = false)
    {
        Log.Info("LoadLevelAsyn " + scene);
        LoadingBox box = LoadingBox.Setup();
        if (useLoadingScene)
        {
            box.ShowLoading();
            LoadingSceneManager.LoadScene(scene.Trim());
        }
        else
        {
            box.LoadLevelAsync(scene);
        }
    }

    public static void ExitGame() => Runtime.Current.Quit();

    /// <summary>The major version of the operating system.</summary>
    public static int GetSDKLevel() => Environment.OSVersion.Version.Major;

    /// <summary>The names of the scenes.</summary>
    public static class SceneName
    {
        public const string START_SCENE = "Start";
        public const string HOME_SCENE = StringHelper.SCENE_MAIN;
        public const string PLAY_SCENE = Constants.SceneGames;
        public const string TUTORIAL_SCENE = Constants.SceneTutorial;
    }
}
