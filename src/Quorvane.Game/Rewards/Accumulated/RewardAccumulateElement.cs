namespace Quorvane.Game;

/// <summary>One closed gift of the accumulated reward.</summary>
public sealed class RewardAccumulateElement : Component
{
    private const string FreeHintKey = "is_tut_free_RewardAccumulate";
    private const string VideoHintKey = "is_tut_video_RewardAccumulate";

    public Button claimFreeBtn = null!;
    public Button claimVideoBtn = null!;
    public bool isOpened;
    public int index;

    /// <summary>The closed look, which covers the opened one.</summary>
    public Node doneObj = null!;

    public Node tutFreeObj = null!;
    public Node tutVideoObj = null!;

    private RewardAccumulateBox? boxController;

    public void Init(RewardAccumulateBox box, int index)
    {
        (boxController, this.index) = (box, index);
        claimFreeBtn.Clicked = ClaimFree;
        claimVideoBtn.Clicked = ClaimVideo;
        HideHints();
        if (index == 0)
            HintOnce(tutFreeObj, FreeHintKey);
    }

    public void InitState()
    {
        claimFreeBtn.Node.SetActive(true);
        claimVideoBtn.Node.SetActive(false);
        isOpened = false;
        doneObj.SetActive(true);
    }

    public void ShowVideoBtn()
    {
        claimFreeBtn.Node.SetActive(false);
        tutFreeObj.SetActive(false);
        claimVideoBtn.Node.SetActive(true);
    }

    public void ShowTutVideo() => HintOnce(tutVideoObj, VideoHintKey);

    public void ClaimFree()
    {
        claimFreeBtn.Node.SetActive(false);
        boxController?.OnOpenedFreeReward(index);
        ClaimHandle();
    }

    public void ClaimVideo() => RewardedVideo.Show(ActionWatchVideo.RewardAccumulate, () =>
    {
        ClaimHandle();
        claimVideoBtn.Node.SetActive(false);
        LevelExit.SpareInterstitial();
    });

    private static void HintOnce(Node hand, string key)
    {
        if (Stored.GetFlag(key))
            return;

        hand.SetActive(true);
        Stored.SaveFlag(key, true);
    }

    private static void Offer(RewardDatabase.Reward reward)
    {
        PopupRewardBase.Setup().Show(
            [new GiftRewardShow(reward.item, reward.amount)],
            actionClaim: Grant,
            isWatchVideo: true,
            actionWatchVideoDone: (Action)Grant + LevelExit.SpareInterstitial,
            actionWatch: ActionWatchVideo.RewardAccumulateX2);

        void Grant() => GameController.Instance.rewardDatabase.Claim(reward.item, reward.amount, Reason.RewardAccumulate);
    }

    private void ClaimHandle()
    {
        HideHints();
        isOpened = true;
        doneObj.SetActive(false);
        boxController?.OnOpenedReward();
        if (GameController.Instance.rewardAccumulateController.RandomRewardValue() is { } reward)
            Offer(reward);
    }

    private void HideHints()
    {
        tutFreeObj.SetActive(false);
        tutVideoObj.SetActive(false);
    }
}
