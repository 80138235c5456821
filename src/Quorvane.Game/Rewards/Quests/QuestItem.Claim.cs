/*
 * Handles presses on a quest slot's button: a complete quest is claimed, an unfinished one leads
 * to where it can advance. Claim pays first, then turns the card over and has the board draw a new
 * quest while the card is out of view. A watched video counts through the quest table, after which
 * CountVideo either claims or presses the button again, so videos follow one another until the
 * quest is complete.
 */
namespace Quorvane.Game;

public sealed partial class QuestItem
{
    private const float TurnOverSeconds = 0.5f;
    private const float TurnOverPause = 0.3f;
    private const int DeveloperCoins = 100;

    /// <summary>
    /// The item has to sit below a QuestController in the node tree, as the result is used without
    /// a null check.
    /// </summary>
    private QuestController Board => Node.FindAbove<QuestController>()!;

    public void OnClickClaim()
    {
        if (quest is { IsQuestComplete: true })
            Claim(quest);
        else if (quest is not null)
            LeadTo(quest.questType);
    }

    /// <summary>Does nothing: the claim button leads on as well.</summary>
    public void OnClickGoTo()
    {
    }

    protected override void Update()
    {
        // Only the slot with the Complete_X_Level quest reacts. The board's kinds differ, so one
        // key press adds the coins once although each slot runs Update.
        if (quest is not { questType: QuestEnum.Complete_X_Level } || !Input.DeveloperKeyPressed(Key.Space))
            return;

        DataManager.AddCoin(DeveloperCoins, isUpdateUI: false);
        FlyToCounter(TypeItem.Coin, quest.reward);
    }

    private void LeadTo(QuestEnum kind)
    {
        switch (kind)
        {
            case QuestEnum.Watch_X_Video:
                // When no video is available the empty callback ends the chain, and the progress
                // made so far stays stored.
                RewardedVideo.Show(ActionWatchVideo.Quest_WacthVideo, CountVideo, noVideo: () => { });
                break;
            case QuestEnum.Spent_X_Gem:
                InappBox.Open(TypeItem.Energy);
                break;
            case QuestEnum.Unlock_New_X_Character:
                UpgradePlayerBox.Setup().Show(TypeShopPlayer.Coin);
                break;
            default:
                HomeController.Instance.homeScene.OnClickPlay();
                break;
        }
    }

    private void CountVideo()
    {
        // UpdateQuest skips a quest that is off the board or already complete. InitQuest then
        // refills the slots, so the quest read below carries the new progress.
        GameController.Instance.dataContains.questDatabase.UpdateQuest(QuestEnum.Watch_X_Video, 1);
        Board.InitQuest();

        // The next video loads only when this one has closed, which may be just after it pays.
        if (quest is { IsQuestComplete: true })
            Claim(quest);
        else
            Run(Helper.StartAction(OnClickClaim, seconds: 0));
    }

    private void Claim(Quest claimed)
    {
        // The claimed quest reads as unfinished from here on, so a second press would start a level.
        btClaim.Interactable = false;
        // Sets the progress to 0 and grants the reward. The flight that follows is only a picture
        // of it.
        claimed.ClaimReward();
        FlyToCounter(claimed.itemType, claimed.reward);
        RefreshUI();
        this.PopOut(TurnOverSeconds).Then(() =>
        {
            // The old quest holds its slot until this point. RandomNewQuest stores the new kind,
            // resets that quest and fills this item before PopIn shows it.
            Board.RandomNewQuest(slotID);
            this.PopIn(TurnOverSeconds, TurnOverPause).Then(() => btClaim.Interactable = true);
        });
        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxGetCoin);
    }

    /// <summary>
    /// The callback posts COIN_GEM_CHANGE, to which this item also listens in order to refresh
    /// itself.
    /// </summary>
    private void FlyToCounter(TypeItem item, int amount) => RewardLook.FlyToCounter(
        btClaim.Node.Position, item, amount, () => EventDispatcher.Instance.PostEvent(EventID.COIN_GEM_CHANGE));
}
