namespace Quorvane.Testing;

/// <summary>Ways to the home screen.</summary>
public static class HomeDriving
{
    /// <summary>For a driver's preparation: a save that opens on the home screen, from level 4 on.</summary>
    public static void ReturningPlayer(int level = 4)
    {
        DataManager.FirstTimePlayGame = false;
        DataManager.CurrentLevel = level;
    }

    /// <summary>Waits for the home screen, and closes the popups that greet the player unless told to keep them.</summary>
    public static HomeScene WaitForHome(this GameDriver game, bool keepPopups = false)
    {
        game.WaitForScene(Context.SceneName.HOME_SCENE);
        game.WaitForGone<LoadingBox>();
        game.Wait(0.6);
        if (!keepPopups)
        {
            foreach (BackObj popup in BaseScenes.BackStack.ToArray())
                popup.DoOffNotDelay();
        }

        return HomeController.Instance.homeScene;
    }
}
