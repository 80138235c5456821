/*
 * Runs the gift calendar on saved progress: the last claimed index, a flag for each day and the
 * time of the last claim, from which DailyGiftTrack works out today's index. Setup opens the
 * panel, and InitState must follow to hook the buttons and draw the cells. Collecting and watching
 * a video both end in ClaimToday, which grants, saves, redraws and closes.
 */
namespace Quorvane.Game;

/// <summary>The earlier daily gift: one cell for each calendar day, starting over after the last. Nothing opens it.</summary>
public sealed class DailyGiftPanel : BaseBox
{
    private const float SlideSeconds = 0.7f;
    private const float EntryHeight = 1300;
    private const float ExitHeight = 1500;
    private const int EffectIcons = 10;

    public DailyLoginDatabase database = new();
    public List<DailyItem> _dailyItems = [];
    public ReciveRewardPanel reciveRewardPanel = null!;

    private static DailyGiftPanel? instance;

    private float cooldownUpdate;
    private float timeDoff;
    private bool isInited;
    private int todayIndex;

    public static DailyGiftPanel Setup() => Popups.Open(ref instance, PopupPaths.DAILY_BOX);

    public static void Claim(TypeItem item, int amount)
    {
        if (item.IsCurrency)
            GameController.Instance.rewardDatabase.Claim(item, amount, Reason.DailyReward);
        GameController.Instance.effectController.SetEffect(item, amount, EffectIcons);
    }

    public void InitState()
    {
        // InitState can run again on the same panel, and hooking the buttons twice would run each
        // handler twice for one click.
        if (!isInited)
        {
            backObj.timeAnimClose = timeDoff = SlideSeconds;
            reciveRewardPanel.btnCollect.Clicked += OnClickReward;
            reciveRewardPanel.btnWatchVideo.Clicked += OnClickWatchVideo;
            foreach ((int day, (DailyItem cell, DailyLogin gift)) in _dailyItems.Zip(database.prizeList).Index())
                cell.Init(gift, day + 1);
            isInited = true;
        }

        // With 7 gifts the last index is 6. Today stays 6 for the rest of that day, so the full
        // calendar remains visible, and becomes 7 on the next, which starts it over.
        if (DailyGiftTrack.TodayReward >= database.prizeList.Count)
            ResetDay();
        UpdateUI();
    }

    public void ResetDay()
    {
        for (int day = 0; day < database.prizeList.Count; day++)
            LWDataManager.SetGetRewarded(day, false);
        // Index -1 with a stamp from yesterday makes today's index -1 + 1 = 0, so the first gift
        // is on offer at once.
        LWDataManager.SetLastDayRewardIndex(-1);
        LWDataManager.WriteTimestamp(Stored.Yesterday);
    }

    public void UpdateUI()
    {
        foreach ((int day, DailyItem cell) in _dailyItems.Index())
        {
            // If the last claim was index 2 and a new day has begun, cells 0 to 2 look claimed, 3
            // is offered and later ones wait. Once 3 is claimed it falls to the second branch.
            if (database.IsNewReward(day))
                Offer(cell);
            else if (day <= DailyGiftTrack.TodayReward)
                cell.UIRewared();
            else
                cell.UIWaittingReward();
        }
    }

    public void OnClickReward() => ClaimToday(factor: 1);

    public void OnClickRewardEvent() => OnClickReward();

    public void OnClickWatchVideo() => RewardedVideo.Show(ActionWatchVideo.DailyLogin, ActionReward, ActionSkip, ActionNotLoad);

    protected override void DoAppear() => mainPanel.At(0, EntryHeight).MoveLocalTo(Vector2.Zero, SlideSeconds);

    protected override void ActionDoOff() =>
        mainPanel.Settle().MoveLocalTo(new Vector2(0, ExitHeight), timeDoff, Ease.InBack);

    protected override void Update()
    {
        cooldownUpdate -= Time.Delta;
        if (cooldownUpdate > 0)
            return;

        // The day is checked once a second, so a panel left open past midnight offers the new
        // cell.
        cooldownUpdate = 1;
        if (DailyGiftTrack.IsNewDay)
            UpdateUI();
    }

    private static void ActionSkip() => Log.Info("Skip video");

    private void ActionNotLoad() => ConfirmBox.Setup().AddMessageNoVideo(() => CloseCurrentBox());

    private void ActionReward()
    {
        Log.Info("Claim watch ad");
        ClaimToday(factor: 2);
    }

    private void Offer(DailyItem cell)
    {
        cell.UIRewaredToday();
        reciveRewardPanel.Node.Position = cell.TFPosPopup.Position;
        reciveRewardPanel.Node.SetActive(true);
    }

    private void ClaimToday(int factor)
    {
        // Checked again at claim time because a video can end long after the click; it also keeps
        // the index within the table.
        if (!database.IsNewReward())
            return;

        // Taken before the saves, which change what TodayReward returns: from last index 2 on a
        // new day it reads 3, but it would read 4 between saving the index and the timestamp.
        todayIndex = DailyGiftTrack.TodayReward;
        // An Event day grants nothing, yet is still marked as claimed below so that the calendar
        // moves on.
        if (database.prizeList[todayIndex] is { dailyLoginType: DailyLogin.DailyLoginType.Item } gift)
            Claim(gift.typeGift, gift.itemNum * factor);

        reciveRewardPanel.Node.SetActive(false);
        LWDataManager.SetLastDayRewardIndex(todayIndex);
        LWDataManager.SetGetRewarded(todayIndex, true);
        LWDataManager.WriteTimestamp(TrustedClock.Now);
        Scenes.Find<HomeController>()?.buttonGroupMove.RefreshUI();
        UpdateUI();
        Close();
    }
}
