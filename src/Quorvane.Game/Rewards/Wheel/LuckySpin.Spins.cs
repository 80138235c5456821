namespace Quorvane.Game;

public sealed partial class LuckySpin
{
    public const float SUM_ROUND = 5;
    public const float TIME_ROTATION = 5;

    private const float ChestDelay = 0.3f;

    private bool isTurning;

    public static RewardDatabase.Reward FilterReward(RewardDatabase.Reward reward) => reward;

    /// <summary>The counters are left alone until the claim, so that they do not give the result away.</summary>
    public static void AddReward(RewardDatabase.Reward row)
    {
        DataContains data = GameController.Instance.dataContains;
        if (row.item.IsCurrency)
            data.rewardData.Claim(row.item, row.amount, Reason.LuckySpin, isUpdateUI: false);
        else if (row.item.IsBoost)
            row.item.BoostSet!.Claim(row.item, row.amount, Reason.LuckySpin);
    }

    public void RotaFree() => MakeRotation(() => DataManager.LuckySpinLastTimeFreeSpined = Stored.DateText(TrustedClock.Now));

    public void RoteAds() => RewardedVideo.Show(ActionWatchVideo.SpinADS, () => MakeRotation(CountVideoSpin));

    public void RotaGem()
    {
        int price = GemPrice;
        if (DataManager.Gem < price)
        {
            InappBox.Open(TypeItem.Gem);
            return;
        }

        MakeRotation(() =>
        {
            DataManager.AddGem(-price);
            RewardLook.FlyUp(btnGem.Node.Position, TypeItem.Gem, -price);
        });
    }

    /// <summary>Grants at once, so that quitting during the turn neither loses the prize nor draws it again.</summary>
    /// <param name="pay">Takes the spin's price. It is not run when there is nothing to win.</param>
    public void MakeRotation(Action? pay = null)
    {
        if (isTurning || Database.PickRandomReward() is not { } row)
            return;
        if (itemSpins.FindLast(slot => slot.ItemName == row.item && slot.amount == row.amount) is not { } won)
            return;

        pay?.Invoke();
        AddReward(row);
        SetTurning(true);
        SetVisibleGroupButtons(false);
        float degrees = (won.Id * ItemSpin.Degrees) - (SUM_ROUND * 360) - (diskRotation.LocalRotation % 360);
        diskRotation.RotateBy(degrees, TIME_ROTATION, Ease.InOutQuart).Then(() => ShowPrize(row, won));

        ShowLighting(false);
        DataManager.LuckySpinAccumulationSpin++;
        UpdateAccumulation();
    }

    public void ClaimFinish()
    {
        if (!OpenChest())
            SetVisibleGroupButtons(true);
        this.PostEvent(EventID.COIN_GEM_CHANGE);
        UpdateUI();
    }

    /// <summary>False while the bar is not full.</summary>
    public bool OpenChest()
    {
        if (DataManager.LuckySpinAccumulationSpin < SpinsPerChest)
            return false;

        Run(Helper.StartAction(ShowChest, ChestDelay));
        return true;
    }

    private void SetTurning(bool turning)
    {
        BaseScenes.isLockEscape = isTurning = turning;
        closeBtn.Interactable = !turning;
    }

    private void ShowPrize(RewardDatabase.Reward row, ItemSpin won)
    {
        diskRotation.Rotated(won.Id * ItemSpin.Degrees);
        SetTurning(false);
        PopupRewardBase.Setup().Show(
            [new GiftRewardShow(row.item, row.amount)], actionClaim: ClaimFinish, isWatchVideo: row.item != TypeItem.Gem,
            actionWatchVideoDone: () => AddReward(row), actionWatch: ActionWatchVideo.X2VQMM);
        ShowLighting(true, won);
    }

    private void ShowChest()
    {
        List<ChestReward> rewards = Database.PickRandomRewardChest() is { } row ? [new(row.item, row.amount, row.weight)] : [];

        // The bar empties as the chest becomes owed, so that a chest cut short is paid once, not opened again.
        DataManager.LuckySpinAccumulationSpin = 0;
        OpenChestController.Setup().OpenChest(rewards, idChest: 0, () =>
        {
            SetVisibleGroupButtons(true);
            UpdateAccumulation();
        });
    }
}
