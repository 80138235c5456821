/*
 * Shows the daily quest's progress from the static state of DailyQuestController and from the
 * instance given to SetController, which must be set before a refresh. UpdateView is the full
 * refresh and also places the markers; UpdateProgress redoes only the bar, text and chests. A
 * chest click comes back through ClickChest, which asks the controller to claim.
 */
using static Quorvane.Game.DailyQuestController;

namespace Quorvane.Game;

/// <summary>The daily quest's bar, with the day's item and a marker for each chest.</summary>
public sealed partial class DailyQuestView : Component
{
    /// <summary>How far left of its share of the container a marker stands.</summary>
    public const float MarkerOffset = 50;

    private const float ResetTextY = -45;

    public Image imgCurItem = null!;

    /// <summary>Stands in the item's place once the total is reached.</summary>
    public Node finishedObj = null!;
    public Label txtProgress = null!;
    public Label txtResetIn = null!;
    public Image imgProgress = null!;
    public Node chestContainer = null!;
    public List<DailyQuestItemChest> itemChests = [];

    private DailyQuestController ctr = null!;

    /// <summary>
    /// A requirement of zero gives an empty bar instead of a division by zero; 30 of 120 gives
    /// 0.25.
    /// </summary>
    private static float Share => AmountRequire > 0 ? (float)CurProgress / AmountRequire : 0;

    public DailyQuestView SetController(DailyQuestController controller)
    {
        ctr = controller;
        return this;
    }

    public void UpdateView()
    {
        // Only the unfinished look is set here, because UpdateProgress applies the finished one
        // itself.
        if (!IsFinishCurrentDay)
            SetUIDoing();
        UpdateProgress();

        float width = chestContainer.Size.X;
        // Maps a share to an x centred on the container: at width 600, a share of 0.5 gives -50
        // and a share of 1 gives 250.
        foreach ((int id, DailyQuestItemChest chest) in itemChests.Index())
            chest.At((width * (GetPecentOpenChest(id) - 0.5f)) - MarkerOffset, chest.Node.LocalPosition.Y);
    }

    public void UpdateProgress()
    {
        WriteProgress();
        imgProgress.Fill = Share;
        if (IsFinishCurrentDay)
            SetUIFinish();
        else
            UpdateDailyQuestViewItem();
    }

    public void SetUIDoing()
    {
        imgCurItem.Node.SetActive(true);
        finishedObj.SetActive(false);
        imgCurItem.Sprite = RewardLook.IconOf(CurItemRequire);
        txtResetIn.At(0, ResetTextY).Text = "";
    }

    public void SetUIFinish()
    {
        imgCurItem.Node.SetActive(false);
        finishedObj.SetActive(true);
        WriteProgress();
        imgProgress.Fill = 1;
        UpdateDailyQuestViewItem();
    }

    public void UpdateDailyQuestViewItem()
    {
        // The list position serves as the chest's id for both status and click, so markers and
        // quests must be in the same order. Zip stops at the shorter list.
        foreach ((int id, (DailyQuestItemChest chest, DailyQuest quest)) in itemChests.Zip(ctr.ListQuests).Index())
            chest.SetView(quest.chestReward, ctr.GetStatusQuest(id), id);
    }

    public void ClickChest(int idChest) => ctr.ClaimChest(idChest);

    protected override void Started() => itemChests.ForEach(chest => chest.SetCallBackItemOnClick(ClickChest));

    /// <summary>
    /// The text is written in the current language, so a language change must rewrite it; the
    /// handler is attached only while the view is active.
    /// </summary>
    protected override void Activated() => Localization.onLocalize += WriteProgress;

    protected override void Deactivated() => Localization.onLocalize -= WriteProgress;

    private void WriteProgress() =>
        txtProgress.Text = IsFinishCurrentDay ? Localization.Get("s_Complete") : $"{CurProgress}/{AmountRequire}";
}
