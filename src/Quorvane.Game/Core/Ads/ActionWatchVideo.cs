namespace Quorvane.Game;

/// <summary>Where a rewarded video was asked for. The name is the placement text that the ad network and analytics see.</summary>
public enum ActionWatchVideo
{
    Replay = 0,
    AddGem_InShop = 1,
    X2Coin_EndGame = 2,
    Quest_WacthVideo = 3,
    Upgrade_Player = 4,
    AddCoin_InUpgradePlayer = 5,
    BuyShop = 6,
    DailyLogin = 7,
    Popup_Show_Ads = 8,
    VideoGirl = 9,
    BuyItemPlayer = 10,
    BuyItemPlayerRandom = 11,
    X2VQMM = 12,
    OnlineReward = 13,
    SpinADS = 14,
    RewardAccumulate = 15,
    RewardAccumulateX2 = 16,
    BuyItemEndless = 17,
    SkipLevel = 18,
    RandomBoots = 19,
}
