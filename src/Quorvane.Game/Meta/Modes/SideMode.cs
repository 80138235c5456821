using static Quorvane.Game.StringHelper.ConfigFerrik;

namespace Quorvane.Game;

/// <summary>The terms on which Rescue or Endless can be played, read afresh each time.</summary>
/// <param name="PlayedKey">Set by the first play; it ends the hint on the banner.</param>
/// <param name="PlayedFromHomeKey">Set with it; it ends the hint on the mode button.</param>
public readonly record struct SideMode(int UnlockLevel, bool InMaintenance, int Cost, string PlayedKey, string PlayedFromHomeKey)
{
    public static SideMode Rescue => new(
        RemoteConfigController.GetIntConfig(LEVEL_UNLOCK_HOSTAGE, 15),
        RemoteConfigController.GetBoolConfig(MAINTAIN_HOSTAGE_3, false),
        RemoteConfigController.GetAmountConfig(ENEGRY_HOSTAGE, 5),
        "Is_Tut_Play_Hostage", "Is_Tut_Play_Hostage_MainHome");

    public static SideMode Endless => new(
        RemoteConfigController.GetIntConfig(LEVEL_UNLOCK_ENLESS, 20),
        RemoteConfigController.GetBoolConfig(MAINTAIN_ENLESS_3, true),
        RemoteConfigController.GetAmountConfig(ENEGRY_ENLESS, 5),
        "Is_Tut_Play_Enless", "Is_Tut_Play_Enless_MainHome");

    public bool IsOpen => !InMaintenance && DataManager.CurrentLevel >= UnlockLevel;

    public bool WasPlayed => Stored.GetFlag(PlayedKey);

    public bool AwaitsFirstPlay => IsOpen && !Stored.GetFlag(PlayedFromHomeKey);

    public void MarkPlayed()
    {
        Stored.SetFlag(PlayedKey, true);
        Stored.SetFlag(PlayedFromHomeKey, true);
    }
}
