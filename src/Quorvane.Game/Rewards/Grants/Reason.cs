/*
 * Tags a grant with its source. OwedItem carries a reason into the saved ledger, so existing
 * members should keep their names and numbers when new ones are added.
 */
namespace Quorvane.Game;

/// <summary>Why a reward is granted.</summary>
public enum Reason
{
    DailyReward = 0,
    Inapp = 1,
    Ads = 2,
    QuestReward = 3,
    DailyQuestReward = 4,
    PrizeBoxEndGame = 5,
    DailyLogin = 6,
    UnlockRandomPlayer = 7,
    Respawn = 8,
    RewardEndGame = 9,
    VideoGirl = 10,
    RandomItemPlayer = 11,
    PopupReward = 12,
    OnlineReward = 13,
    LuckySpin = 14,
    RewardAccumulate = 15,
    EnlessMode = 16,
    HostageClaim = 17,
    RewardEndGameEnless = 18,
    RewardEndGameRescue = 19,
    none = 1000,
}
