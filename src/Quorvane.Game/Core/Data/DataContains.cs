/*
 * Gathers the authored tables as plain references on one component, so that character selection
 * and the coin prices read the same character table. It loads nothing itself: a field marked null!
 * stays null until something assigns it, and using that table earlier throws.
 */
namespace Quorvane.Game;

/// <summary>Holds every authored table, reached as <c>GameController.Instance.dataContains</c>.</summary>
public class DataContains : Component
{
    public DataPlayer dataPlayer = null!;
    public DataEnemy dataEnemy = null!;
    public DataHostage dataHostage = null!;
    public EndLessData endlessData = null!;
    public QuestDatabase questDatabase = null!;
    public DailyQuestDatabase dailyQuestDatabase = null!;
    public NewDailyLoginDataBase newDailyLoginDatabase = null!;
    public LuckySpinDataBase luckySpinDataBase = null!;
    public OnlineRewardData onlineRewardData = null!;
    public ChestDatabase chestDatabase = null!;
    public RewardDatabase rewardData = null!;
    public StageRewardDatabase stageRewardDatabase = null!;
    public RewardAccumulateData rewardAccumulateData = null!;
    public PrizeBoxDataBase prizeBoxDatabase = null!;
    public IconItemData iconItemData = null!;
    public CoinUnlockPlayerDatabase coinUnlockPlayerDatabase = null!;
    /// <summary>
    /// Created together with the component, so it is not null even before a table is assigned.
    /// </summary>
    public RewardLevelData dataRewardLevels = new();
    public BoostsData boostData = null!;
    public BoostsData boostsEnlessData = null!;
}
