/*
 * Holds the music, sound and vibration switches, which count as on while their key is missing. The
 * int and bool properties for music share one key, as do those for sound.
 */
using static Quorvane.Game.StringHelper;

namespace Quorvane.Game;

public static partial class DataManager
{
    public static int OnOffMusic
    {
        get => Saves.GetInt(ONOFF_MUSIC, 1);
        set => Stored.SaveInt(ONOFF_MUSIC, value);
    }

    public static int OnOffSound
    {
        get => Saves.GetInt(ONOFF_SOUND, 1);
        set => Stored.SaveInt(ONOFF_SOUND, value);
    }

    /// <summary>
    /// Only a stored 1 reads as on.
    /// </summary>
    public static bool OnMusic
    {
        get => Stored.GetFlag(ONOFF_MUSIC, fallback: true);
        set => Stored.SaveFlag(ONOFF_MUSIC, value);
    }

    public static bool OnSound
    {
        get => Stored.GetFlag(ONOFF_SOUND, fallback: true);
        set => Stored.SaveFlag(ONOFF_SOUND, value);
    }

    public static bool OnVibration
    {
        get => Stored.GetFlag(ONOFF_VIBRATION, fallback: true);
        set => Stored.SaveFlag(ONOFF_VIBRATION, value);
    }
}
