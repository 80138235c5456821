using static Quorvane.Game.StringHelper.ConfigFerrik;

namespace Quorvane.Game;

public sealed partial class HomeController
{
    private const int StarterPackCharacter = 6;

    /// <summary>The character to offer on trial after this level, or -1.</summary>
    public int GetIDPlayerTry(int levelPlay)
    {
        string levels = RemoteConfigController.GetStringConfig(LEVELS_SHOW_STARTER_PACK_END_GAME, "12.20.35.45.55");
        bool offered = !DataManager.IsBoughtStarterPack && levelPlay != DataManager.LevelShownStarterPack
            && Helper.ParseIntList(levels)?.Contains(levelPlay) == true;
        return offered ? StarterPackCharacter : -1;
    }

    /// <summary>Does nothing: the app controller counts the time online.</summary>
    public void CountTimeOnlineGame()
    {
    }

    public void UpdateTimeOnline() => GameController.Instance.TimeOnlineReward++;
}
