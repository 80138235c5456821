namespace Quorvane.Game;

/// <summary>Pays a ladder of rewards for time spent in the game. It starts again each day, by the device's clock.</summary>
public sealed class OnlineRewardController : Component
{
    public OnlineRewardView view = null!;

    /// <summary>The row that is counting down or waiting for its claim.</summary>
    public int currentReward;

    public DateTime timeStartReward;

    /// <summary>The seconds that the current row needs.</summary>
    public float timeCoolDownToCliam;

    /// <summary>A double, because a float as large as a day cannot count single frames.</summary>
    public double timeLeftTheDay;
    public StateOnlineReward state;
    public bool Inited;

    /// <summary>The index of the next row to claim; the number of rows once the day's are all claimed.</summary>
    public static int CurrentReward
    {
        get => Stored.GetInRange(StringHelper.CURRENT_ID_REWARD_ONLINE, 0, 0, Ladder.GetNumReward());
        set => Saves.SetInt(StringHelper.CURRENT_ID_REWARD_ONLINE, value);
    }

    public static OnlineRewardData Ladder => GameController.Instance.dataContains.onlineRewardData;

    /// <summary>Until the current row can be claimed.</summary>
    public float SecondsLeft => timeCoolDownToCliam - TimeOnline;

    private static float TimeOnline
    {
        get => GameController.Instance.TimeOnlineReward;
        set => GameController.Instance.TimeOnlineReward = value;
    }

    public void Init()
    {
        view.Init(this);
        if (Stored.ParseDate(Saves.GetString(StringHelper.TIME_START_REWARD)) is { Ticks: > 0 } stored)
            timeStartReward = stored;
        else
            StartDay();

        timeLeftTheDay = TimeManager.TimeLeftPassTheDay(Device.Now);
        if (IsEndTheDay())
            ResetReward();
        else
            OpenRow();
        Inited = true;
    }

    public bool isClaimOverInDay() => CurrentReward >= Ladder.GetNumReward();

    public bool IsEndTheDay() => TimeManager.IsOtherDay(timeStartReward, Device.Now);

    public void ResetReward()
    {
        CurrentReward = 0;
        TimeOnline = 0;
        StartDay();
        timeLeftTheDay = TimeManager.TimeLeftPassTheDay(Device.Now);
        OpenRow();

        // An open popup would go on offering yesterday's row.
        this.PostEvent(EventID.DAILY_REWARD_RESTART_DAY);
    }

    public void ClaimReward()
    {
        if (state != StateOnlineReward.CanClaim)
            return;

        TimeOnline = 0;
        OnlineRewardModleData row = Ladder.GetDataReward(currentReward);
        Claim(row.typeItemReward, row.valueReward);
        if (IsEndTheDay())
        {
            ResetReward();
            return;
        }

        CurrentReward++;
        OpenRow();
    }

    protected override void Update()
    {
        if (!Inited)
            return;

        timeLeftTheDay -= Time.RealDelta;
        if (timeLeftTheDay <= 0)
            ResetReward();
        else if (state == StateOnlineReward.CoolDowning)
            CountDown();
    }

    /// <summary>
    /// The popup's claim follows its video, so that the two together pay double. The row is owed from the frame that
    /// moves the ladder on until the frame that pays it.
    /// </summary>
    private static void Claim(TypeItem typeItem, int value)
    {
        int owed = OwedRewards.Owe([new OwedItem(typeItem, value, Reason.OnlineReward)]);
        PopupRewardBase.Setup().Show(
            [new GiftRewardShow(typeItem, value)], actionClaim: Pay, isWatchVideo: true, actionWatchVideoDone: Grant,
            actionWatch: ActionWatchVideo.OnlineReward);

        void Grant() => GameController.Instance.rewardDatabase.Claim(typeItem, value, Reason.OnlineReward);

        void Pay()
        {
            Grant();
            OwedRewards.Settle(owed);
        }
    }

    private void StartDay()
    {
        timeStartReward = TimeManager.ParseTimeStartDay(Device.Now);
        Saves.SetString(StringHelper.TIME_START_REWARD, Stored.DateText(timeStartReward));
    }

    private void OpenRow()
    {
        currentReward = CurrentReward;
        if (isClaimOverInDay())
        {
            state = StateOnlineReward.Over;
            view.OverHandle();
            return;
        }

        timeCoolDownToCliam = Ladder.GetDataReward(currentReward).timeOnlineReward;
        state = StateOnlineReward.CoolDowning;
        view.CoolDownInit();
        CountDown();
    }

    private void CountDown()
    {
        view.textCoolDown.Text = TimeManager.ShowTime((long)SecondsLeft);
        if (SecondsLeft > 0)
            return;

        state = StateOnlineReward.CanClaim;
        view.CanClaimHandle();
    }
}
