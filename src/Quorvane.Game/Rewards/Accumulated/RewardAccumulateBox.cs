namespace Quorvane.Game;

/// <summary>The closed gifts of a full bar: one opens for free, and each of the others for a video.</summary>
public sealed class RewardAccumulateBox : BaseBox
{
    private const float NoThanksDelaySeconds = 3;
    private const int MostOpened = 3;

    public RewardAccumulateElement[] elements = [];
    public Button noThankBtn = null!;

    private static RewardAccumulateBox? instance;

    private (RewardDatabase.Reward Gift, int Owed)? freeGift;

    public static RewardAccumulateBox Setup() => Popups.Get(ref instance, PopupPaths.REWARD_ACCUMULATE_BOX, box => box.Init());

    public void OnOpenedFreeReward(int indexReward)
    {
        foreach (RewardAccumulateElement other in elements.Where(element => element.index != indexReward))
        {
            other.ShowVideoBtn();
            other.ShowTutVideo();
        }
    }

    /// <summary>The free gift, drawn and owed in the frame that empties the bar; null once it has been taken.</summary>
    public (RewardDatabase.Reward Gift, int Owed)? TakeFreeGift()
    {
        var gift = freeGift;
        freeGift = null;
        return gift;
    }

    public void OnOpenedReward()
    {
        if (elements.Count(element => element.isOpened) >= MostOpened)
            backObj.DoOff();
    }

    protected override void OnStart()
    {
        base.OnStart();
        InitState();
    }

    /// <summary>Closed with the free gift still shut: the player has turned it down.</summary>
    protected override void ActionDoOff()
    {
        base.ActionDoOff();
        if (TakeFreeGift() is { } declined)
            OwedRewards.Settle(declined.Owed);
    }

    /// <summary>The bar is already empty again, so the free gift would be gone.</summary>
    protected override void Quitting()
    {
        if (!backObj.isDoOffed && !elements.Any(element => element.isOpened))
            elements[0].ClaimFree();
    }

    private void Init()
    {
        for (int i = 0; i < elements.Length; i++)
            elements[i].Init(this, i);
    }

    private void InitState()
    {
        freeGift = RewardAccumulateElement.DrawAndOwe();
        foreach (RewardAccumulateElement element in elements)
            element.InitState();
        noThankBtn.Node.SetActive(false);
        Run(Helper.StartAction(() => noThankBtn.Node.SetActive(true), NoThanksDelaySeconds));
    }
}
