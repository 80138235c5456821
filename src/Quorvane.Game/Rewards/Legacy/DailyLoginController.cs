/*
 * Opens the gift panel, either on request through ShowDailyLogin or from Init when enough time has
 * passed, a gift is unclaimed and the player is far enough.
 */
namespace Quorvane.Game;

/// <summary>Opens the earlier daily gift's panel. No scene holds one.</summary>
public sealed class DailyLoginController : Component
{
    public const string TIME_SHOW_BEFORE = "TIME_SHOW_BEFORE";

    /// <summary>Minutes between two automatic openings.</summary>
    public float timeDelayShow = 8;
    public DailyLoginDatabase database = new();

    public static DateTime TimeShowBefore
    {
        // A missing stamp is saved as yesterday, so the first wait has already passed.
        get => Stored.GetOrSaveDate(TIME_SHOW_BEFORE, Stored.Yesterday);
        set => Stored.SaveDate(TIME_SHOW_BEFORE, value);
    }

    public static void ShowDailyLogin() => DailyGiftPanel.Setup().InitState();

    public void Init()
    {
        int lastAutoLevel = RemoteConfigController.GetIntConfig(StringHelper.ConfigFerrik.LEVEL_PLAY_IMMEDIATELY, 3);
        bool isRested = Device.Now > TimeShowBefore.AddMinutes(timeDelayShow);
        // With the fallback of 3, the panel opens from level 5.
        if (!isRested || !database.IsNewReward() || DataManager.CurrentLevel <= lastAutoLevel + 1)
            return;

        ShowDailyLogin();
        TimeShowBefore = Device.Now;
    }
}
