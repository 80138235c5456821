namespace Quorvane.Game;

/// <summary>The one path by which a table's reward reaches the player. It shows nothing.</summary>
public sealed class RewardDatabase
{
    public static bool IsCanShow(TypeItem item) => item is TypeItem.Coin or TypeItem.Gem;

    /// <summary>Kinds with a path of their own, such as keys and green knives, are ignored.</summary>
    /// <param name="amount">For a character, its id.</param>
    public void Claim(TypeItem item, int amount, Reason reason, bool isUpdateUI = true)
    {
        GameController game = GameController.Instance;
        switch (item)
        {
            case TypeItem.Coin:
                DataManager.AddCoin(amount, isUpdateUI);
                break;
            case TypeItem.Gem:
                DataManager.AddGem(amount, isUpdateUI);
                break;
            case TypeItem.Energy:
                DataManager.AddEnergy(amount, isUpdateUI);
                break;
            case TypeItem.RemoveADS:
                game.RemoveAds();
                break;
            case TypeItem.CharacterStaterPack:
                game.dataContains.dataPlayer.GetDataPlayer(amount)?.Select();
                break;
            case var _ when item.IsBoost:
                item.BoostSet!.Claim(item, amount, reason);
                break;
        }
    }

    /// <summary>A row of a random reward table.</summary>
    public sealed class Reward : IWeighted
    {
        public TypeItem item;
        public int amount;
        public int weight;

        public Reward()
        {
        }

        public Reward(TypeItem item, int amount, int weight) => (this.item, this.amount, this.weight) = (item, amount, weight);

        int IWeighted.Weight => weight;
    }
}
