namespace Quorvane.Game;

/// <summary>Offers the starter pack after certain levels, to a player who has just tried its character.</summary>
public sealed class PackShowEndGameController : Component
{
    private const int StarterPackCharacter = 6;

    public void CheckShowPack(int levelPlay) => CheckShowStarterPack(levelPlay);

    private static void CheckShowStarterPack(int levelPlay)
    {
        if (DataManager.IsBoughtStarterPack || DataManager.IDPlayerTry != StarterPackCharacter)
            return;

        string levels = RemoteConfigController.GetStringConfig("levels_show_starter_pack_end_game", "12.20.35.45.55");
        if (!levels.Split('.').TakeWhile(piece => int.TryParse(piece, out _)).Select(int.Parse).Contains(levelPlay))
            return;

        StaterPackBox.Setup().Show();
        DataManager.LevelShownStarterPack = levelPlay;
    }
}
