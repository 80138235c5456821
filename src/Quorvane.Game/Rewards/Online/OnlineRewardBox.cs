/*
 * Lists the ladder in pooled rows above one shared claim button. InitState refills everything: it
 * clears the button and the rows, and the row that can be claimed switches the button on again
 * through CanClaim. It runs when the popup is shown, after a claim and when the day restarts. Once
 * the day's rows are all claimed, Update shows the time left until the reset.
 */
namespace Quorvane.Game;

/// <summary>The popup that lists the day's ladder of online rewards.</summary>
public sealed class OnlineRewardBox : BaseBox
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.2f;

    public readonly List<ElementOnlineReward> poolElement = [];

    public Action? moreActionOff;
    public Node contentPool = null!;
    public Template rowTemplate = null!;
    public Button claimButton = null!;
    public Label resetTxt = null!;

    private static OnlineRewardBox? instance;

    private OnlineRewardController? controller;
    private bool isClaimOverInDay;

    public static OnlineRewardBox Setup() => Popups.Open(
        ref instance, PopupPaths.ONLINE_REWARD_BOX,
        box => box.Listen(EventID.DAILY_REWARD_RESTART_DAY, _ => box.InitState(box.controller)));

    public void Show(OnlineRewardController controller) => InitState(controller);

    /// <summary>Without a controller, only the rows are filled again.</summary>
    public void InitState(OnlineRewardController? controller = null)
    {
        // The first controller given is kept, so a claim may call this without one. Before any is
        // known, nothing happens.
        if ((this.controller ??= controller) is not { } owner)
            return;

        // Must come before the rows are filled, because the current row may enable the button from
        // within its Init.
        claimButton.Interactable = false;
        claimButton.Settle();
        // TakeCell hands out inactive cells, so switching them all off lets the same rows be used
        // again in list order.
        poolElement.ForEach(row => row.Node.SetActive(false));
        foreach (OnlineRewardModleData row in OnlineRewardController.Ladder.data)
            RewardLook.TakeCell(poolElement, rowTemplate, contentPool).Init(row, owner, this);

        if (controller is null)
            return;

        // Taken only on a call that passes a controller, such as Show or the day's restart, and
        // kept for Update in between.
        isClaimOverInDay = controller.isClaimOverInDay();
        resetTxt.Node.SetActive(false);
    }

    public void CanClaim(Action action)
    {
        claimButton.Interactable = true;
        claimButton.Clicked = action;
        claimButton.Pulse(PulseScale, PulseSeconds);
    }

    protected override void Created() => OnAppearDone += () => this.PostEvent(EventID.ACTIVE_EFFECT_ONLINE_REWARD);

    protected override void ActionDoOff()
    {
        moreActionOff?.Invoke();
        ShrinkPanel().Then(() => this.PostEvent(EventID.DEACTIVE_EFFECT_ONLINE_REWARD));
    }

    protected override void Update()
    {
        if (!isClaimOverInDay)
            return;

        resetTxt.Node.SetActive(true);
        resetTxt.Text = Localization.Format("s_ResetIn2", TimeManager.ShowTime(TimeManager.TimeLeftPassTheDay(TrustedClock.Now)));
    }
}
