using static Quorvane.Game.StringHelper;

namespace Quorvane.Game;

public static partial class DataManager
{
    public const int MaxLevel = 80;
    public const int MaxLevelRescue = 40;

    /// <summary>The character on trial, or -1. Not stored.</summary>
    public static int IDPlayerTry = -1;

    /// <summary>How far the current endless run has come. Not stored.</summary>
    public static int m_CountEndless;

    public static int CountEndless => m_CountEndless;

    public static int BestLevelPassEnless => Saves.GetInt(BEST_LEVEL_ENDLESS);

    /// <summary>
    /// The Mission level to play next; 0 until the tutorial has been left, and <see cref="MaxLevel"/> + 1 once the last is
    /// won. Everything that reads the level reads it here.
    /// </summary>
    public static int CurrentLevel
    {
        get => Stored.GetLevel(CURRENT_LEVEL, missing: 0, lowest: 0, MaxLevel);
        set => Stored.SaveLevel(CURRENT_LEVEL, value, MaxLevel);
    }

    /// <summary>The Rescue level to play next, from 1 to <see cref="MaxLevelRescue"/> + 1 once the last is won.</summary>
    public static int CurrentLevelRescue
    {
        get => Stored.GetLevel(CURRENT_LEVEL_RESCUE, missing: 1, lowest: 1, MaxLevelRescue);
        set => Stored.SaveLevel(CURRENT_LEVEL_RESCUE, value, MaxLevelRescue);
    }

    public static int CountEndlessZone
    {
        get => Saves.GetInt(COUNT_ENDLESS_ZONE);
        set => Stored.SaveInt(COUNT_ENDLESS_ZONE, value);
    }

    /// <summary>The selected character. One that the roster does not have reads as the standard one, 0.</summary>
    public static int CurrentIDPlayer
    {
        get => Saves.GetInt(CURRENT_ID_PLAYER) is var id && IsInRoster(id) ? id : StandardCharacter;
        set => Stored.SaveInt(CURRENT_ID_PLAYER, value);
    }

    public static int NumPlayerDiedInLevel
    {
        get => Saves.GetInt(NUM_PLAYER_DIE_IN_LEVEL);
        set => Saves.SetInt(NUM_PLAYER_DIE_IN_LEVEL, value);
    }

    public static int CurrentLevelClaimGreenKnife_Hostage
    {
        get => Saves.GetInt(CURRENT_LEVEL_CLAIM_GREEN_KNIFE_HOSTAGE);
        set => Saves.SetInt(CURRENT_LEVEL_CLAIM_GREEN_KNIFE_HOSTAGE, value);
    }

    /// <summary>
    /// Missing, it is the first time only for a player who has no level yet: the tutorial that would follow leaves at level
    /// 1, and so would put a returning player back there.
    /// </summary>
    public static bool FirstTimePlayGame
    {
        get => Stored.GetFlag(FIRST_TIME_PLAY_GAME, fallback: CurrentLevel == 0);
        set => Stored.SetFlag(FIRST_TIME_PLAY_GAME, value);
    }

    public static string EnergySpawnLastTime
    {
        get => Saves.GetString(ENERGY_SPAWN_LAST_TIME);
        set => Saves.SetString(ENERGY_SPAWN_LAST_TIME, value);
    }

    private const int StandardCharacter = 0;

    /// <summary>Before the tables are loaded, every id is taken on trust.</summary>
    private static bool IsInRoster(int id) =>
        !GameController.Instance.Exists() || GameController.Instance.dataContains?.dataPlayer.GetDataPlayer(id) is not null;

    public static void SetBestLevelPassEnless(int value) => Stored.SaveInt(BEST_LEVEL_ENDLESS, Math.Max(value, 0));
}
