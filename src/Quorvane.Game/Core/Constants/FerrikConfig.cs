/*
 * Names remote-configuration entries. The strings are what identifies an entry, so a constant may
 * be renamed freely, but a respelled string asks for a different entry.
 */
namespace Quorvane.Game;

/// <summary>Further remote-configuration keys, mostly about ad pacing.</summary>
public static class FerrikConfig
{
    public const string DELAY_SHOW_INITSTIALL = "delay_show_initi_ads";
    public const string LEVEL_START_SHOW_INITSTIALL = "level_start_show_initstiall";
    public const string LEVEL_START_SHOW_RATE = "level_start_show_rate";
    public const string DEFAULT_NUM_RETURN = "default_num_return";
    public const string NUM_RETURN_CLAIM_VIDEO_REWARD = "num_return_claim_video_reward";
    public const string LEVEL_START_TUT_RETURN = "level_start_tut_return";
    public const string LEVEL_START_TUT_BUY_STAND = "level_start_tut_buy_stand";
    /// <summary>
    /// The key ends in _2, which the constant's name does not show.
    /// </summary>
    public const string ON_OFF_REMOVE_ADS = "on_off_remove_ads_2";
    public const string MAX_LEVEL_SHOW_RATE = "max_level_show_rate";
}
