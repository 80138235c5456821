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
        Run(CanOpenChest ? OpenChest() : HideSoon());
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

    private IEnumerator<Wait> OpenChest()
    {
        yield return Wait.Seconds(ChestDelay);
        int week = sumAvailableChest - 1;
        List<ChestReward> picks = Database.GetRewards(week).ConvertAll(row => new ChestReward(row.item, row.value));
        DataManager.DailyLoginSumChestOpened++;
        OpenChestController.Setup().OpenChest(picks, week, () => Run(HideSoon()));
        UpdateChests();
    }

    private IEnumerator<Wait> HideSoon() => Helper.StartAction(Close, CloseDelay);
}
