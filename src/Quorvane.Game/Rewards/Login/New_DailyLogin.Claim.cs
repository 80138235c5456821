namespace Quorvane.Game;

public sealed partial class New_DailyLogin
{
    private const float ChestDelay = 1.5f;
    private const float CloseDelay = 1;

    public void Claim_OnClick()
    {
        if (dayIdClaimNow == NoDay)
            return;

        NewItemDailyLogin today = items[dayIdClaimNow];
        DataManager.DailyLoginLastReceived = Stored.DateText(TimeManager.ParseTimeStartDay(TrustedClock.Now));
        DataManager.DailyLoginTimesReceived++;
        foreach (NewDailyLoginDataBase.Reward reward in Database.getDayReward(dayIdClaimNow))
        {
            int amount = isX2Reward ? 2 * reward.value : reward.value;
            GameController.Instance.rewardDatabase.Claim(reward.item, amount, Reason.DailyLogin);
            RewardLook.FlyToCounter(today.Node.Position, reward.item, reward.value);
        }

        UpdateData();
        if (isX2Reward)
            today.SetX2View();
        Run(CanOpenChest ? OpenChest(OweChest(sumAvailableChest - 1)) : HideSoon());
        ShowClaimButtons(false);
    }

    public void ShowAds() => RewardedVideo.Show(ActionWatchVideo.DailyLogin, noVideo: () => { }, reward: () =>
    {
        isX2Reward = true;
        Claim_OnClick();
    });

    private void ShowClaimButtons(bool show)
    {
        btnCollect.Node.SetActive(show);
        btnAds.Node.SetActive(show);
        comeBackObj.SetActive(!show);
    }

    /// <summary>
    /// The week's chest is counted as opened, and its picks as owed, in the frame of the claim that earns it, so that a
    /// stop during the wait before it opens loses nothing, also after the last week, whose chest the next cycle would drop.
    /// </summary>
    private static (int Week, List<ChestReward> Picks, int Owed) OweChest(int week)
    {
        List<ChestReward> picks = Database.GetRewards(week).ConvertAll(row => new ChestReward(row.item, row.value));
        DataManager.DailyLoginSumChestOpened++;
        int owed = OwedRewards.Owe(ItemChestReward.Dues(picks.Select(pick => (pick.reward, pick.value))));
        return (week, picks, owed);
    }

    private IEnumerator<Wait> OpenChest((int Week, List<ChestReward> Picks, int Owed) chest)
    {
        yield return Wait.Seconds(ChestDelay);
        OpenChestController.Setup().OpenChest(chest.Picks, chest.Week, () => Run(HideSoon()), chest.Owed);
        UpdateChests();
    }

    private IEnumerator<Wait> HideSoon() => Helper.StartAction(Close, CloseDelay);
}
