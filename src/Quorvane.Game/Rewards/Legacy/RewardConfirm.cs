/*
 * Lists rewards in a fixed set of views and leaves the paying to them. A caller opens it with
 * Setup, fills it with SetReward and may set Cb_Finish; Claim then closes the popup, makes the
 * shown views fly their rewards and calls back last. Doubling acts on the views, not on the
 * rewards list.
 */
namespace Quorvane.Game;

/// <summary>The earlier reward popup: it lists rewards, may double them for a video, and grants them on Claim.</summary>
public sealed class RewardConfirm : BaseBox
{
    public List<ItemChestReward> itemRewards = [];
    public Button btnClaim = null!;
    public Button btnX2 = null!;
    public List<RewardDatabase.Reward> rewards = [];

    private static RewardConfirm? instance;

    private Action? cb_claim_finish;

    public Action? Cb_Finish
    {
        set => cb_claim_finish = value;
    }

    /// <summary>
    /// SetReward hides the views beyond the list, so this filter keeps rewards from an earlier
    /// showing out of Claim and X2Reward.
    /// </summary>
    private List<ItemChestReward> Shown => itemRewards.FindAll(view => view.Node.ActiveSelf);

    public static RewardConfirm Setup() => Popups.Open(ref instance, PopupPaths.REWARD_CONFIRM);

    public void SetReward(List<RewardDatabase.Reward> rewards)
    {
        this.rewards = rewards;
        foreach ((int place, ItemChestReward view) in itemRewards.Index())
        {
            if (place < rewards.Count)
                view.SetView(rewards[place].item, rewards[place].amount);
            view.Node.SetActive(place < rewards.Count);
        }
    }

    public void Claim()
    {
        Close();
        Shown.ForEach(view => view.MakeFlyReward());
        cb_claim_finish?.Invoke();
    }

    /// <summary>
    /// The button goes once the reward is earned, so one showing doubles only once, and also when
    /// there is no video.
    /// </summary>
    public void X2Reward() => RewardedVideo.Show(ActionWatchVideo.X2VQMM, noVideo: HideX2, reward: () =>
    {
        HideX2();
        Shown.ForEach(view => view.MakeX2());
    });

    protected override void Created()
    {
        btnClaim.Clicked += Claim;
        btnX2.Clicked += X2Reward;
    }

    protected override void DoAppear()
    {
        base.DoAppear();
        // The same popup can appear again, so this undoes the hiding from its last showing.
        btnX2.Node.SetActive(true);
    }

    protected override void ActionDoOff()
    {
        ShrinkPanel();
        MusicManager.Instance.PlayClick();
    }

    private void HideX2() => btnX2.Node.SetActive(false);
}
