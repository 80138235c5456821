using static Quorvane.Game.StringHelper.ConfigFerrik;

namespace Quorvane.Game;

/// <summary>Offers the starter pack after certain levels, to a player who has just tried its character.</summary>
public sealed class PackShowEndGameController : Component
{
    public const int StarterPackCharacter = 6;

    /// <summary>The pack is still for sale, and this is one of the levels after which it is offered.</summary>
    public static bool IsOfferLevel(int level) => !DataManager.IsBoughtStarterPack && Helper.IsListed(
        level, RemoteConfigController.GetStringConfig(LEVELS_SHOW_STARTER_PACK_END_GAME, "12.20.35.45.55"));

    public void CheckShowPack(int levelPlay) => CheckShowStarterPack(levelPlay);

    private static void CheckShowStarterPack(int levelPlay)
    {
        if (DataManager.IDPlayerTry != StarterPackCharacter || !IsOfferLevel(levelPlay))
            return;

        StaterPackBox.Setup().Show();
        DataManager.LevelShownStarterPack = levelPlay;
    }
}
