/*
 * Holds the string keys by which popup templates are looked up: a popup hands one to Popups.Get or
 * Popups.Open, which passes it to Templates.Get when the scene has no copy yet. The text must
 * therefore equal the registered path exactly. Being constants, the values are compiled into the
 * assemblies that use them, so a changed path takes effect there only after they are rebuilt.
 */
namespace Quorvane.Game;

/// <summary>
/// The paths of the popup templates, each of which a [Template] of Quorvane.Content registers, but for those marked
/// [NoTemplate].
/// </summary>
public static class PopupPaths
{
    /// <summary>
    /// The attribute covers just the one field below it; SHOP_BOX after it is unmarked and so needs
    /// a registered template.
    /// </summary>
    [NoTemplate]
    public const string PANEL_DAILY_REWARD = "UI/Panel_DailyReward";
    public const string SHOP_BOX = "UI/ShopBox";
    public const string SETTING_BOX = "UI/SettingBox";
    [NoTemplate]
    public const string PANEL_MORE_HINT = "UI/Panel_MoreHint";
    [NoTemplate]
    public const string PANEL_CONGRATULATION = "UI/Panel_Congratulation";
    public const string CONFIRM_POPUP = "UI/ConfirmBox";
    /// <summary>
    /// A separate template from CONFIRM_POPUP and the no-internet one, so a change to one path
    /// leaves the other two alone.
    /// </summary>
    public const string CONFIRM_POPUP_OVERLAY = "UI/ConfirmOverlayBox";
    public const string CONFIRM_POPUP_NO_INTERNET_OVERLAY = "UI/ConfirmNoInternetOverlayBox";
    public const string WAITING_BOX = "UI/WaitingBox";
    /// <summary>
    /// The path does not follow the constant's name, so search for both when tracing its use.
    /// </summary>
    public const string RECEVER_IAP = "UI/RewardIAPBox";
    public const string RATE_BOX = "UI/RateBox";
    public const string QUIT_BOX = "UI/QuitBox";
    public const string LANGUAGE_BOX = "UI/LanguageBoxNew";
    [NoTemplate]
    public const string REWARDLUCKYBOX = "UI/RewardLuckyBox";
    public const string REPLAY_BOX = "UI/ReplayBox";
    public const string END_GAME_BOX = "UI/EndGameBox";
    public const string LOADING_BOX = "UI/LoadingBox";
    public const string UPGRADE_PLAYER_BOX = "UI/UpgradePlayerBox";
    public const string DAILY_BOX = "UI/DailyLoginBox";
    public const string TRY_NEW_CHARACTER = "UI/TryNewCharacter";
    /// <summary>
    /// This path and the next lie under "Tests/" instead of "UI/".
    /// </summary>
    public const string LIST_LEVEL_TEST = "Tests/TestLevels";
    public const string ITEM_LEVEL_LIST = "Tests/ItemLevelTest";
    public const string BUY_STARTER_PACK = "UI/BuyStarterPack";
    /// <summary>
    /// Lies one folder deeper than the rest, under "UI/Pack/", and is distinct from
    /// BUY_STARTER_PACK.
    /// </summary>
    public const string STATER_PACK_BOX = "UI/Pack/StaterPackBox";
    public const string TRY_PLAYER_BOX = "UI/TryPlayerBox";
    public const string POPUP_WATCH_VIDEO = "UI/WatchVideo";
    public const string POPUP_PREMIUM = "UI/Premium";

    /// <summary>Never loaded: the boost popup is part of the play scene, which finds it by its tag.</summary>
    [NoTemplate]
    public const string BOOSTS_BOX = "UI/BoostsBox";

    public const string SHOP_BOOSTS_BOX = "UI/ShopBoostsBox";
    /// <summary>
    /// Not a replacement value for DAILY_BOX: the two paths differ, and both need a template.
    /// </summary>
    public const string NEW_DAILY_LOGIN = "UI/New_DailyLogin";
    public const string OPEN_CHEST = "UI/OpenChest";
    public const string LUCKY_SPIN = "UI/LuckySpin";
    public const string REWARD_CONFIRM = "UI/RewardConfirm";
    public const string ONLINE_REWARD_BOX = "UI/OnlineRewardBox";
    public const string POPUP_REWARD_BASE = "UI/PopupRewardBase";
    public const string REWARD_ACCUMULATE_BOX = "UI/RewardAccumulateBox";
    public const string UPDATE_NEW_VERSION_BOX = "UI/UpdateNewVersionBox";
    public const string PAUSE_BOX = "UI/PauseBox";
    public const string MODE_BOX = "UI/ModeBox";
    public const string FEED_BACK_BOX = "UI/FeedbackBox";
}
