/*
 * Lets the player open one closed gift of the accumulated reward, free or for a video. The box
 * calls Init to wire the buttons and InitState to close the gift again. The free path takes the
 * gift the box has already drawn and owed, while the video path draws its own when the video's
 * callback runs. Both end in ClaimHandle, which marks the gift opened, tells the box, and offers
 * the contents in a popup that pays them and settles the ledger entry.
 */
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

    /// <summary>
    /// The box calls this on the other gifts in turn, and the first call saves the flag, so a
    /// single hand shows: with gift 1 opened free, it is on gift 0.
    /// </summary>
    public void ShowTutVideo() => HintOnce(tutVideoObj, VideoHintKey);

    /// <summary>A gift is owed from the frame that earns it, the bar's emptying or the video, until the popup pays it.</summary>
    public static (RewardDatabase.Reward Gift, int Owed)? DrawAndOwe() =>
        GameController.Instance.rewardAccumulateController.RandomRewardValue() is { } gift
            ? (gift, OwedRewards.Owe([new OwedItem(gift.item, gift.amount, Reason.RewardAccumulate)]))
            : null;

    public void ClaimFree()
    {
        claimFreeBtn.Node.SetActive(false);
        boxController?.OnOpenedFreeReward(index);
        // Taking the gift clears it in the box, so closing the box later does not settle it as
        // declined. With none to take, a new one is drawn.
        ClaimHandle(boxController?.TakeFreeGift() ?? DrawAndOwe());
    }

    public void ClaimVideo() => RewardedVideo.Show(ActionWatchVideo.RewardAccumulate, () =>
    {
        ClaimHandle(DrawAndOwe());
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

    private static void Offer(RewardDatabase.Reward reward, int owed)
    {
        PopupRewardBase.Setup().Show(
            [new GiftRewardShow(reward.item, reward.amount)],
            actionClaim: Pay,
            isWatchVideo: true,
            actionWatchVideoDone: (Action)Grant + LevelExit.SpareInterstitial,
            actionWatch: ActionWatchVideo.RewardAccumulateX2);

        void Grant() => GameController.Instance.rewardDatabase.Claim(reward.item, reward.amount, Reason.RewardAccumulate);

        // Grants before it settles, so the entry stays owed until the gift has been paid.
        void Pay()
        {
            Grant();
            OwedRewards.Settle(owed);
        }
    }

    private void ClaimHandle((RewardDatabase.Reward Gift, int Owed)? gift)
    {
        HideHints();
        // Set before the box is told, because OnOpenedReward counts this gift too and closes the
        // box at three.
        isOpened = true;
        doneObj.SetActive(false);
        boxController?.OnOpenedReward();
        if (gift is { } owed)
            Offer(owed.Gift, owed.Owed);
    }

    private void HideHints()
    {
        tutFreeObj.SetActive(false);
        tutVideoObj.SetActive(false);
    }
}
