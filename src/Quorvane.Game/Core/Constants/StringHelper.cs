namespace Quorvane.Game;

/// <summary>
/// The names of save keys. They are in players' files, so none may be respelled; "%" stands for an index. Beside each date
/// is how a missing or unreadable one reads: never so that the player is charged, nor given something without end.
/// </summary>
public static partial class StringHelper
{
    public const string BEST_LEVEL_ENDLESS = "best_level_endless";
    public const string BOOSTS_ITEM = "BOOSTS_ITEM_";
    public const string BOOSTS_ITEM_USE = "BOOSTS_ITEM_USE_";
    public const string CAN_CLAIM_DAILY_REWARD = "CAN_CLAIM_DAILY_REWARD";
    public const string CAN_SHOW_RATE = "can_show_rate";
    public const string COIN = "COIN";
    public const string COUNT_ADS_PLAYER = "COUNT_ADS_PLAYER_";
    public const string COUNT_ENDLESS = "COUNT_ENDLESS";
    public const string COUNT_ENDLESS_ZONE = "COUNT_ENDLESS_ZONE";
    public const string CURRENT_ID_PLAYER = "CURRENT_ID_PLAYER";
    public const string CURRENT_ID_REWARD_ONLINE = "CURRENT_ID_REWARD_ONLINE";
    public const string CURRENT_LEVEL = "CURRENT_LEVEL";
    public const string CURRENT_LEVEL_CLAIM_GREEN_KNIFE_HOSTAGE = "current_level_claim_green_knife_hostage";
    public const string CURRENT_LEVEL_RESCUE = "CURRENT_LEVEL_RESCUE";
    public const string CUR_ENERGY = "CUR_ENERGY";
    /// <summary>
    /// Day of the last login gift. Missing, unreadable or after now: today's gift is due, and taking it writes the day.
    /// </summary>
    public const string DAILY_LOGIN_LAST_RECEIVED = "daily_login_last_received";
    public const string DAILY_LOGIN_SUM_CHEST_OPENED = "daily_login_sum_chest_opened";
    public const string DAILY_LOGIN_TIMES_RECEIVED = "daily_login_times_received";
    public const string DAILY_QUEST_AMOUNT_ITEM_OPEN_CHEST = "DAILY_QUEST_AMOUNT_ITEM_OPEN_CHEST_%";
    public const string DAILY_QUEST_AMOUNT_REQUIRE = "DAILY_QUEST_AMOUNT_REQUIRE";
    public const string DAILY_QUEST_CHEST_CLAIMED = "DAILY_QUEST_CHEST_CLAIMED_%";
    public const string DAILY_QUEST_CURRENT_ITEM_REQUIRE = "DAILY_QUEST_CUR_ITEM_REQUIRE";
    /// <summary>
    /// When the daily quest was drawn. Missing or unreadable: yesterday, so a quest is drawn and the time written.
    /// </summary>
    public const string DAILY_QUEST_LAST_TIME = "LAST_TIME_DAILY_QUEST";
    public const string DAILY_QUEST_LIST_ITEM_REQUIRED = "LIST_ITEM_REQUIRED";
    public const string DAILY_QUEST_PROGRESS = "DAILY_QUEST_PROGRESS";
    public const string DAILY_QUEST_TIMES_OPENED_CHEST = "DAILY_QUEST_TIME_OPENED_CHEST_%";
    public const string DAILY_REWARD_ID = "DAILY_REWARD_ID";
    public const string DAYS_PLAYED = "days_played";
    public const string DONT_SHOW_AGAIN_POPUP_UPDATE = "IsDontShowAgain_PopupUpdate";
    public const string ENERGY = "ENERGY";
    /// <summary>
    /// When the next energy point is due. Missing, unreadable or more than a point ahead: one is due a minute from now.
    /// </summary>
    public const string ENERGY_SPAWN_LAST_TIME = "ENERGY_SPAWN_LAST_TIME";
    public const string FIRST_TIME_INSTALL = "FIRST_TIME_INSTALL";
    /// <summary>Date code of the first open. Missing or unreadable: yesterday, written. Only reported.</summary>
    public const string FIRST_TIME_OPEN_GAME = "FIRST_TIME_OPEN_GAME";
    public const string FIRST_TIME_PLAY_GAME = "frist_time_play_game";
    public const string FIRST_TIME_SHOW_POPUP_ADS = "fist_time_show_popup_ads";
    public const string GEM = "GEM";
    public const string GREEN_KNIFE = "Green_Knife";
    public const string HOSTAGE = "Hostage";
    public const string IS_BOUGHT_PREMIUM = "is_bought_premium";
    public const string IS_BOUGHT_STARTER_PACK = "is_bought_starter_pack";
    public const string LAST_LEVEL_GOT_KEY = "PRIZE_LAST_LEVEL_GOT_KEY";
    /// <summary>
    /// Date code. Missing or unreadable: 1970, written, so the rating may be asked today. Nothing is paid or charged.
    /// </summary>
    public const string LAST_RATE_4_STAR_IN_DAY = "last_rate_4_star_in_day";
    /// <summary>Date code. Missing or unreadable: 1970, written, so the first rating of the day may be asked.</summary>
    public const string LAST_TIME_FIRST_SEASON = "last_time_first_season";
    /// <summary>
    /// Date code. Missing or unreadable: 1970 or yesterday, written: a new day, which grants at most that day's older
    /// gift.
    /// </summary>
    public const string LAST_TIME_OPEN_GAME = "LAST_TIME_OPEN_GAME";
    /// <summary>Never written. Missing or unreadable: no interstitial has been shown.</summary>
    public const string LAST_TIME_SHOW_INTIAL_ADS = "last_time_intial_ads";
    /// <summary>
    /// Last video offer. Missing, unreadable or after now: the pause between offers is over; the next one writes it.
    /// </summary>
    public const string LAST_TIME_SHOW_POPUP_ADS = "last_time_show_popup_ads";
    /// <summary>Date code. Missing or unreadable: 1970, written, so the rating's pause is over.</summary>
    public const string LAST_TIME_SHOW_RATE = "LAST_TIME_SHOW_RATE";
    /// <summary>Date code that nothing uses. Missing or unreadable: 1970, written.</summary>
    public const string LAST_TIME_SHOW_STARTER_PACK_END_GAME = "LastTimeShowStarterPackEndGame";
    /// <summary>
    /// Date code of the last video spin. Missing or unreadable: 1970, written: the day's video spins start again, once.
    /// </summary>
    public const string LAST_TIME_SPIN_LUCKY_ADS = "Last_Time_Spin_Lucky_Ads";
    public const string LEVEL = "level";
    public const string LEVEL_SHOWN_STARTER_PACK = "levelShownStarterPack";
    public const string LUCKY_SPIN_ACCUMULATION = "lucky_spin_accumulation";
    /// <summary>Last free spin. Missing, unreadable or after now: no cooldown, and the next spin writes the time.</summary>
    public const string LUCKY_SPIN_LAST_TIME_FREE_SPINED = "lucky_spin_last_time_spined";
    /// <summary>Last video spin. Missing, unreadable or after now: no cooldown, and the next spin writes the time.</summary>
    public const string LUCKY_SPIN_LAST_TIME_WATCHED_ADS = "lucky_spin_last_time_watched_ads";
    public const string LUCKY_SPIN_SUM_SPINED_ADS = "lucky_spin_sum_spined_ads";
    public const string NEWEST_VERSION_IN_STORE = "newest_version_in_store";
    public const string NUM_PLAYER_DIE_IN_LEVEL = "Num_Player_Die_In_Level";
    public const string ONOFF_MUSIC = "ONOFF_MUSIC";
    public const string ONOFF_SOUND = "ONOFF_SOUND";
    public const string ONOFF_VIBRATION = "ONOFF_VIBRATION";
    public const string PAYING_TYPE = "retent_type";
    public const string PLAYER_STATE = "PLAYER_STATE_";
    /// <summary>
    /// Day premium began. Unreadable or after now: it begins today, written, so it neither ends at once nor lasts for
    /// ever.
    /// </summary>
    public const string PREMIUM_LAST_TIME_BOUGHT = "last_time_bought";
    /// <summary>
    /// Day of the last premium gift. Missing, unreadable or after now: today's gift is paid, and the day written.
    /// </summary>
    public const string PREMIUM_LAST_TIME_RECEIVE_DAILY_GIFT = "last_time_recv_premium_daily_gift";
    /// <summary>Last premium offer. Missing, unreadable or after now: the pause between offers is over.</summary>
    public const string PREMIUM_LAST_TIME_SHOW = "premium_last_time_show";
    public const string PRIZE_NUM_OPENED = "PRIZE_NUM_OPENED";
    public const string QUEST_CURRENT_0 = "QUEST_CURRENT_0";
    public const string QUEST_CURRENT_1 = "QUEST_CURRENT_1";
    public const string QUEST_CURRENT_2 = "QUEST_CURRENT_2";
    public const string QUEST_PROGRESS = "QUEST_PROGRESS_";
    public const string QUEST_REQUIREMENT = "QUEST_REQUIREMENT_";
    public const string RANDOM_AMOUNT_REQUIREMENT_DAILY_QUEST_CHILD = "RANDOM_AMOUNT_REQUIREMENT_DAILY_QUEST_CHILD_";
    public const string RANDOM_AMOUNT_REQUIREMENT_DAILY_QUEST_TOTAL = "RANDOM_AMOUNT_REQUIREMENT_DAILY_QUEST_TOTAL";
    public const string RATED_5_STAR = "rated_5_star";
    public const string REMAIN_POPUP_ADS_IN_DAY = "remain_popup_ads_in_day";
    public const string REMEMBER_CURRENT_VERSION = "Remember_Current_Version";
    public const string REMOVE_ADS = "REMOVE_ADS";
    public const string RETENTION_D = "retent_type";
    public const string SALE_IAP = "saleIAP";
    public const string SCENE_GAME = "Games";
    public const string SCENE_MAIN = "MainHome";
    public const string SUM_CUR_KEYS = "PRIZE_SUM_CUR_KEYS";
    /// <summary>Date code. Missing or unreadable: 1970, written. Only reported.</summary>
    public const string TIME_INSTALL_GAME = "TIME_INSTALL_GAME";
    /// <summary>A date that nothing reads or writes.</summary>
    public const string TIME_LAST_DAILY_QUEST = "TIME_LAST_DAILY_QUEST";
    /// <summary>Missing or unreadable: yesterday, not written, so the update notice may show.</summary>
    public const string TIME_LAST_SHOW_POPUP_UPDATE = "TIME_LAST_SHOW_POPUP_UPDATE";
    public const string TIME_ONLINED_REWARD = "time_onlined";
    /// <summary>Nothing uses it. Missing or unreadable: yesterday, not written.</summary>
    public const string TIME_OPEN_REWARDLUCKY = "TIME_OPEN_REWARDLUCKY";
    /// <summary>
    /// Start of the online reward's day. Missing or unreadable: today, written; the day's row is kept, so none is paid
    /// twice.
    /// </summary>
    public const string TIME_START_REWARD = "TIME_START_REWARD";
    /// <summary>
    /// Day of the first video offer. Unreadable once a day has begun: that day has ended, and its offers come once
    /// more.
    /// </summary>
    public const string TIME_START_SHOW_POPUP_ADS_IN_DAY = "time_start_show_popup_ads_in_day";
    public const string VERSION_FIRST_INSTALL = "first_install_version";

    public static string StringColor(string text, ColorString color) =>
        Enum.IsDefined(color) ? $"<color={color}>{text}</color>" : text;

    public static string StringColorHexan(string text, string hex) => $"<color=\"{hex}\">{text}</color>";

    /// <summary>Keys of per-level records.</summary>
    public static class LocalSave
    {
        public const string LEVEL_CURRENT = "LEVEL_CURRENT";
        public const string WIN_RATE = "WIN_RATE";
        public const string NUM_PLAY_LEVEL = "NUM_PLAY";
        public const string NUM_RESPAWN = "NUM_RESPAWN";
        public const string COIN_LEVEL = "COIN_LEVEL";
        public const string GEM_LEVEL = "GEM_LEVEL";
        public const string ENEGRY_LEVEL = "ENEGRY_LEVEL";
        public const string FEED_BACK = "FEED_BACK";
    }
}
