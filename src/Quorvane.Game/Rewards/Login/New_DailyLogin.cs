/*
 * Rebuilds the calendar's screen from the saved counts of claims and opened chests. OnStart calls
 * UpdateData, which derives the week, the day that is due and the chests earned, and then the
 * buttons and the back key follow from whether a day is due. A claim saves its date and count,
 * then calls UpdateData again before it looks for a chest to open. Closing gives the back key free
 * and drops any doubling.
 */
namespace Quorvane.Game;

/// <summary>The 28-day login calendar, shown a week at a time. A missed day only delays it.</summary>
public sealed partial class New_DailyLogin : BaseBox
{
    public const int DaysPerWeek = 7;
    public const int Weeks = 4;

    public const int DaysPerCycle = DaysPerWeek * Weeks;
    private const int NoDay = -1;

    public Button btnCollect = null!;
    public Button btnClose = null!;
    public Button btnAds = null!;

    /// <summary>Takes the buttons' place while nothing is due.</summary>
    public Node comeBackObj = null!;
    public List<NewItemDailyLogin> items = [];
    public List<ChestMotion> chests = [];

    /// <summary>The tick on each opened chest.</summary>
    public List<Node> chestStickers = [];
    public Image chestSlider = null!;

    /// <summary>The light behind today's cell.</summary>
    public Node havor = null!;

    private static New_DailyLogin? instance;

    private int sumDayClaimed;
    private int dayIdClaimNow = NoDay;
    private int sumAvailableChest;
    private bool isX2Reward;
    private bool isCLosing;
    private bool holdsBackKey;

    public static bool HasNewReward =>
        Stored.ParsePastDate(DataManager.DailyLoginLastReceived) is not { } last
        || TimeManager.IsPassTheDay(last, TrustedClock.Now);

    /// <summary>
    /// Reads the count that UpdateData last derived, so a claim must refresh it first. After the
    /// 7th claim with no chest opened, 0 &lt; 1 holds.
    /// </summary>
    public bool CanOpenChest => DataManager.DailyLoginSumChestOpened < sumAvailableChest;

    private static NewDailyLoginDataBase Database => GameController.Instance.dataContains.newDailyLoginDatabase;

    public static New_DailyLogin Setup() => Popups.Open(ref instance, PopupPaths.NEW_DAILY_LOGIN);

    public void UpdateData()
    {
        // Read once, before the reset below. After 28 claims, the next gift that is due sets the
        // count to 0 and becomes day 0 of a new cycle; until then the full count stays.
        bool isDue = HasNewReward;
        if (isDue && DataManager.DailyLoginTimesReceived >= DaysPerCycle)
        {
            // A save from before the chests were owed at their claim may still hold a chest of this cycle.
            while (DataManager.DailyLoginSumChestOpened < DataManager.DailyLoginTimesReceived / DaysPerWeek)
                OweChest(DataManager.DailyLoginSumChestOpened);
            DataManager.DailyLoginLastReceived = "";
            DataManager.DailyLoginTimesReceived = DataManager.DailyLoginSumChestOpened = 0;
        }

        (sumAvailableChest, sumDayClaimed) = Math.DivRem(DataManager.DailyLoginTimesReceived, DaysPerWeek);
        // With 9 claims, DivRem gave 1 week and 2 days, so cell 2 is the one due and its header
        // shows 7 + 2 + 1 = 10.
        dayIdClaimNow = isDue ? sumDayClaimed : NoDay;
        foreach ((int day, NewItemDailyLogin cell) in items.Index())
        {
            cell.Fill(Database.getDayReward(day));
            cell.SetView(StatusOf(day));
            cell.SetTextHeader((sumAvailableChest * DaysPerWeek) + day + 1);
        }

        ShowHavor(isDue ? items[dayIdClaimNow].Node : null);
        chestSlider.Fill = (float)DataManager.DailyLoginTimesReceived / DaysPerCycle;
        UpdateChests();
    }

    /// <summary>Null hides the light.</summary>
    public void ShowHavor(Node? cell)
    {
        havor.SetActive(cell is not null);
        if (cell is null)
            return;

        // Moving the light to the end first keeps its old place from shifting the cell's index.
        // Taking that index then puts it just before the cell, and so behind it.
        havor.At(cell.LocalPosition).BringToFront();
        havor.SetSiblingIndex(cell.SiblingIndex);
    }

    public override void OnClickCloseButton()
    {
        if (isCLosing)
            return;

        isCLosing = true;
        Close();
    }

    protected override void Created()
    {
        btnCollect.Clicked += Claim_OnClick;
        btnAds.Clicked += ShowAds;
        btnClose.Clicked += OnClickCloseButton;
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateData();

        // A gift that is due cannot be dismissed.
        holdsBackKey = dayIdClaimNow != NoDay;
        // The "or" keeps a lock that something else set when no gift is due. ReleaseBackKey clears
        // the lock only if holdsBackKey is set.
        BaseScenes.isLockEscape |= holdsBackKey;
        backObj.allowBack = !holdsBackKey;
        btnClose.Node.SetActive(!holdsBackKey);
        ShowClaimButtons(holdsBackKey);
    }

    protected override void ActionDoOff()
    {
        // Otherwise the next claim on this popup would pay double without a video.
        isX2Reward = false;
        ReleaseBackKey();
        ShrinkPanel().Then(() => isCLosing = false);
        MusicManager.Instance.PlayClick();
        Scenes.Find<HomeController>()?.buttonGroupMove.RefreshUI();
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        ReleaseBackKey();
    }

    private void ReleaseBackKey()
    {
        if (holdsBackKey)
            BaseScenes.isLockEscape = holdsBackKey = false;
    }

    /// <summary>
    /// While nothing is due, dayIdClaimNow is NoDay and matches no cell, so the next day shows as
    /// WAIT.
    /// </summary>
    private DailyLoginStatus StatusOf(int day) =>
        day < sumDayClaimed ? DailyLoginStatus.CLAIMED : day == dayIdClaimNow ? DailyLoginStatus.READY : DailyLoginStatus.WAIT;

    private void UpdateChests()
    {
        // A chest moves while it is earned but not counted as opened. A claim counts it only after
        // UpdateData has passed here, so it keeps moving until OpenChest calls this again.
        foreach ((int week, ChestMotion chest) in chests.Index())
        {
            bool isOpened = week < DataManager.DailyLoginSumChestOpened;
            chestStickers[week].SetActive(isOpened);
            if (!isOpened && week < sumAvailableChest)
                chest.Play();
            else
                chest.Stop();
        }
    }
}
