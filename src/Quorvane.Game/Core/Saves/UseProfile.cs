using static Quorvane.Game.StringHelper;

namespace Quorvane.Game;

/// <summary>The player's switches and install history. Every write is saved at once.</summary>
public sealed class UseProfile : Component
{
    /// <summary>The same key as <see cref="DataManager.CurrentLevel"/>, so read the same way, a missing level included.</summary>
    public static int CurrentLevel
    {
        get => DataManager.CurrentLevel;
        set => DataManager.CurrentLevel = value;
    }

    public static bool IsFirstTimeInstall
    {
        get => Stored.GetFlag(FIRST_TIME_INSTALL, fallback: true);
        set => Stored.SaveFlag(FIRST_TIME_INSTALL, value);
    }

    public static int RetentionD
    {
        get => Saves.GetInt(RETENTION_D);
        set => Stored.SaveInt(RETENTION_D, Math.Max(value, 0));
    }

    public static int DaysPlayed
    {
        get => Saves.GetInt(DAYS_PLAYED, 1);
        set => Stored.SaveInt(DAYS_PLAYED, value);
    }

    /// <summary>Shares its key with <see cref="RetentionD"/>.</summary>
    public static int PayingType
    {
        get => Saves.GetInt(PAYING_TYPE);
        set => Stored.SaveInt(PAYING_TYPE, value);
    }

    public static DateTime FirstTimeOpenGame
    {
        get => Stored.GetOrSaveDate(FIRST_TIME_OPEN_GAME, Stored.Yesterday);
        set => Stored.SaveDate(FIRST_TIME_OPEN_GAME, value);
    }

    /// <summary>The same key as <see cref="DataManager.LastTimeOpenGame"/>, so read the same way, a missing date included.</summary>
    public static DateTime LastTimeOpenGame
    {
        get => DataManager.LastTimeOpenGame;
        set => DataManager.LastTimeOpenGame = value;
    }

    public static bool CanShowRate
    {
        get => Stored.GetFlag(CAN_SHOW_RATE, fallback: true);
        set => Stored.SaveFlag(CAN_SHOW_RATE, value);
    }

    public bool IsRemoveAds
    {
        get => Stored.GetFlag(REMOVE_ADS);
        set => Stored.SaveFlag(REMOVE_ADS, value);
    }

    public bool OnSound
    {
        get => DataManager.OnSound;
        set => DataManager.OnSound = value;
    }

    public bool OnMusic
    {
        get => DataManager.OnMusic;
        set => DataManager.OnMusic = value;
    }

    public bool OnVibration
    {
        get => DataManager.OnVibration;
        set => Providers.Current.Haptics.Enabled = DataManager.OnVibration = value;
    }
}
