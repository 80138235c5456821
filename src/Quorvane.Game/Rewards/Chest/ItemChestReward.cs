namespace Quorvane.Game;

/// <summary>One cell of the chest popup. It grants what it shows.</summary>
public sealed class ItemChestReward : Component
{
    public const string RevealClip = "Reveal";

    /// <summary>The same whichever feature opened the chest.</summary>
    public const Reason GrantReason = Reason.DailyQuestReward;

    private const float DroneScale = 0.5f;

    public Label txtSum = null!;
    public Image imgItem = null!;
    public bool canShow;
    public TypeItem nameReward;
    public int sum;

    private ClipPlayer? anim;
    private Vector2? iconSize;

    public void SetEnable(bool enable)
    {
        canShow = enable;
        Node.SetActive(enable);
        if (enable)
            this.Settle(0);
        anim ??= Node.Find<ClipPlayer>();
    }

    public void SetView(TypeItem nameReward, int sum)
    {
        (this.nameReward, this.sum) = (nameReward, sum);
        txtSum.Text = sum.ToString();
        imgItem.Sprite = RewardLook.IconOf(nameReward);
        imgItem.Sized(iconSize ??= imgItem.Node.Size).Scaled(1);
        if (nameReward == TypeItem.Drone)
            imgItem.Scaled(DroneScale).SetNativeSize();
    }

    public void ShowReward()
    {
        if (Node.IsActive)
            anim?.Play(RevealClip);
    }

    /// <summary>What chest cells of these kinds and sums pay: currencies and boosts; any other kind is only ever shown.</summary>
    public static IEnumerable<OwedItem> Dues(IEnumerable<(TypeItem Kind, int Sum)> cells) => cells
        .Where(cell => cell.Kind.IsCurrency || cell.Kind.IsBoost)
        .Select(cell => new OwedItem(cell.Kind, cell.Sum, GrantReason));

    /// <summary>Grants currencies and boosts; any other kind is only ever shown.</summary>
    public void MakeFlyReward()
    {
        if (nameReward.IsCurrency)
            RewardLook.FlyToCounter(Node.Position, nameReward, sum);
        else if (nameReward.IsBoost)
            RewardLook.FlyUp(Node.Position, nameReward, sum);
        else
            return;

        GameController.Instance.rewardDatabase.Claim(nameReward, sum, GrantReason);
    }

    /// <summary>The amount doubles at once, so a claim during the count still pays in full.</summary>
    public void MakeX2()
    {
        Run(RewardLook.DoX2(txtSum, sum));
        sum *= 2;
    }
}
