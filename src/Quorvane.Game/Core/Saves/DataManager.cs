/*
 * Each Add method reads the balance through its property, limits the new total in Sum and saves
 * it. The balances have no setters, so changes made here pass through that limit. While a coin,
 * gem or energy key is missing, its balance follows the remote configuration; the first Add fixes
 * it in the save.
 */
using static Quorvane.Game.StringHelper;

namespace Quorvane.Game;

/// <summary>The player's progress and settings, one property for each save key. This file holds the wallet.</summary>
public static partial class DataManager
{
    public static int Coin => Saves.GetInt(COIN, RemoteConfigController.GetAmountConfig(ConfigFerrik.DEFAULT_COIN, 100));

    public static int Gem => Saves.GetInt(GEM, RemoteConfigController.GetAmountConfig(ConfigFerrik.DEFAULT_GEM, 5));

    public static int Energy => Saves.GetInt(ENERGY, MaxEnergy);

    public static int GreenKnife => Saves.GetInt(GREEN_KNIFE);

    public static int Hostage => Saves.GetInt(HOSTAGE);

    public static int MaxEnergy => RemoteConfigController.GetAmountConfig(ConfigFerrik.DEFAULT_ENERGY, 200);

    public static int EnergyForPlay => RemoteConfigController.GetAmountConfig(ConfigFerrik.ENERGY_PLAY, 5);

    /// <summary>
    /// Builds a new array at each read, so changing the result affects no other caller.
    /// </summary>
    public static int[] NumGemRespawn => [10, 20, 30, 40, 50];

    public static void AddCoin(int value, bool isUpdateUI = true)
    {
        Stored.SaveInt(COIN, Sum(Coin, value));
        AnnounceIf(isUpdateUI);
    }

    /// <summary>A negative value also counts towards the gem-spending quest.</summary>
    public static void AddGem(int value, bool isUpdateUI = true)
    {
        Stored.SaveInt(GEM, Sum(Gem, value));
        // The quest takes a positive amount: AddGem(-20) reports 20.
        if (value < 0)
            GameController.Instance.dataContains.questDatabase.UpdateQuest(QuestEnum.Spent_X_Gem, -value);
        AnnounceIf(isUpdateUI);
    }

    /// <summary>Energy may go above <see cref="MaxEnergy"/> and below 0.</summary>
    public static void AddEnergy(int value, bool isUpdateUI = true)
    {
        // The lower floor lets 3 energy minus 5 become -2, where coins would stop at 0.
        Stored.SaveInt(ENERGY, Sum(Energy, value, floor: int.MinValue));
        AnnounceIf(isUpdateUI);
    }

    public static void AddGreenKnife(int value, Reason reason) => Stored.SaveInt(GREEN_KNIFE, Sum(GreenKnife, value));

    public static void AddHostage(int value) => Stored.SaveInt(HOSTAGE, Sum(Hostage, value));

    /// <summary>
    /// Adding as long avoids int overflow: int.MaxValue plus 1 stays at int.MaxValue instead of
    /// turning negative.
    /// </summary>
    private static int Sum(int held, int change, int floor = 0) => (int)Math.Clamp((long)held + change, floor, int.MaxValue);

    /// <summary>
    /// Called after saving, so listeners that read the balance get the new one.
    /// </summary>
    private static void AnnounceIf(bool isUpdateUI)
    {
        if (isUpdateUI)
            EventDispatcher.Instance.PostEvent(EventID.COIN_GEM_CHANGE);
    }
}
