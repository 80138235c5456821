namespace Quorvane.Game;

public sealed partial class HomeController
{
    /// <summary>The character to offer on trial after this level, or -1.</summary>
    public int GetIDPlayerTry(int levelPlay) =>
        levelPlay != DataManager.LevelShownStarterPack && PackShowEndGameController.IsOfferLevel(levelPlay)
            ? PackShowEndGameController.StarterPackCharacter
            : -1;

    /// <summary>Does nothing: the app controller counts the time online.</summary>
    public void CountTimeOnlineGame()
    {
    }

    public void UpdateTimeOnline() => GameController.Instance.TimeOnlineReward++;
}
