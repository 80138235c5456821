namespace Quorvane.Game;

/// <summary>One day of the login calendar.</summary>
public sealed class NewItemDailyLogin : Component
{
    private const float ClaimedAlpha = 0.5f;

    public Image imgBg = null!;
    public Node cvsGroup = null!;
    public Label txtDay = null!;

    /// <summary>The tick on a claimed day.</summary>
    public Node sticker = null!;

    /// <summary>A place for each of the day's gifts: an icon with its amount under it in the tree.</summary>
    public List<Image> imgRewards = [];
    public List<Label> txtSumReward = [];

    /// <summary>A template's own motion of the cell, which no status lets run.</summary>
    public Tween? anim;

    private List<NewDailyLoginDataBase.Reward> rewards = [];

    public void Fill(List<NewDailyLoginDataBase.Reward> dayRewards)
    {
        rewards = dayRewards;
        foreach ((int place, Image icon) in imgRewards.Index())
            icon.Node.SetActive(place < rewards.Count);
        foreach ((NewDailyLoginDataBase.Reward reward, Image icon, Label amount) in rewards.Zip(imgRewards, txtSumReward))
            (icon.Sprite, amount.Text) = (RewardLook.IconOf(reward.item), $"{reward.value}");
    }

    public void SetView(DailyLoginStatus status)
    {
        NewDailyLoginDataBase looks = GameController.Instance.dataContains.newDailyLoginDatabase;
        imgBg.Sprite = status switch
        {
            DailyLoginStatus.CLAIMED => looks.bgItemClaimed,
            DailyLoginStatus.READY => looks.bgItemAvaiable,
            _ => looks.bgItemNormal,
        };

        bool isClaimed = status == DailyLoginStatus.CLAIMED;
        cvsGroup.Alpha = isClaimed ? ClaimedAlpha : 1;
        sticker.SetActive(isClaimed);
        HideSumValueText(isClaimed);
        anim?.Pause();
    }

    public void SetTextHeader(int day) => txtDay.Text = Localization.Format("s_Day", day);

    public void HideSumValueText(bool hide) => txtSumReward.ForEach(amount => amount.Node.SetActive(!hide));

    /// <summary>Counts the amounts up to their double, in sight even though the day is claimed by now.</summary>
    public void SetX2View()
    {
        HideSumValueText(false);
        foreach ((NewDailyLoginDataBase.Reward reward, Label amount) in rewards.Zip(txtSumReward))
            Run(RewardLook.DoX2(amount, reward.value));
    }

    protected override void Deactivated() => anim?.Pause();
}
