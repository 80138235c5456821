namespace Quorvane.Game;

/// <summary>What the prize boxes may hold. A pick that hits no row gives an empty prize.</summary>
public sealed class PrizeBoxDataBase
{
    public Sprite? spLockBox;
    public Sprite? spUnlockBox;
    public List<PrizeBoxReward> listReward = [];

    /// <summary>The first box ever holds gems, and no box holds a character that the player has.</summary>
    public PrizeBoxReward PickRandomAReward(int numPicked) => numPicked == 0
        ? listReward.Find(row => row.itemName == TypeItem.Gem) ?? new()
        : PickAmong(IsWinnable);

    public PrizeBoxReward PickRandomIgnoreCharactor() => PickAmong(row => row.itemName.IsCurrency);

    private static bool IsWinnable(PrizeBoxReward row) =>
        row.itemName != TypeItem.CharacterStaterPack
        || GameController.Instance.dataContains.dataPlayer.GetDataPlayer(row.value) is { State: StatePlayerItem.LOCK };

    private PrizeBoxReward PickAmong(Predicate<PrizeBoxReward> counts) => listReward.FindAll(counts).PickWeighted() ?? new();
}
