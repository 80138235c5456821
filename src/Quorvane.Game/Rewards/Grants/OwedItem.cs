namespace Quorvane.Game;

/// <summary>One thing that the player has earned and not yet been paid.</summary>
public sealed class OwedItem
{
    public TypeItem item;
    public int amount;
    public Reason reason;

    /// <summary>Picked up in a level: it goes to the prize-box keys and the daily quest, as the result counts loot.</summary>
    public bool loot;

    public OwedItem()
    {
    }

    public OwedItem(TypeItem item, int amount, Reason reason, bool loot = false) =>
        (this.item, this.amount, this.reason, this.loot) = (item, amount, reason, loot);

    /// <summary>Pays it through the path that its screen would have taken.</summary>
    public void Pay()
    {
        if (loot)
        {
            PrizeBoxController.CollectKeys(item, amount);
            DailyQuestController.CollectItem(item, amount);
        }
        else if (item == TypeItem.GreenKnife)
        {
            DataManager.AddGreenKnife(amount, reason);
        }
        else if (item == TypeItem.RescueGirl)
        {
            DataManager.AddHostage(amount);
        }
        else
        {
            GameController.Instance.rewardDatabase.Claim(item, amount, reason);
        }
    }

    public override string ToString() => loot ? $"{amount} {item} found" : $"{amount} {item}";
}
