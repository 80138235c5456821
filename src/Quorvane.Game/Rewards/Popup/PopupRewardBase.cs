namespace Quorvane.Game;

/// <summary>Shows a reward, and may offer to double it for a video. It only calls back: the caller grants.</summary>
public sealed class PopupRewardBase : BaseBox
{
    private const float ClaimHeldBackSeconds = 2;
    private const float DoubledShowSeconds = 0.8f;

    public Template cellTemplate = null!;
    public Node contentPool = null!;
    public Button claimBtn = null!;
    public Button watchVideoX2Btn = null!;

    private static PopupRewardBase? instance;

    private readonly List<RewardElement> _poolReward = [];
    private List<GiftRewardShow> _reward = [];
    private Action? _actionClaim;
    private bool isX2Reward;
    private bool isClickedClaim;
    private bool isClosing;
    private Routine? showBtnClaimIE;

    /// <summary>The popup that the scene holds; a scene without one is given one.</summary>
    public static PopupRewardBase Setup(bool isSaveBox = false, Action? actionOpenBoxSave = null)
    {
        if (!instance.Exists())
            instance = Scenes.FindAll<PopupRewardBase>(includeInactive: true).FirstOrDefault();
        return Popups.Get(ref instance, PopupPaths.POPUP_REWARD_BASE);
    }

    /// <summary>Shows a reward that has already been granted and cannot be doubled.</summary>
    public static void Announce(TypeItem kind, int amount) => Setup().Show([new GiftRewardShow(kind, amount)]);

    /// <param name="actionWatchVideoDone">Runs when the video pays. <paramref name="actionClaim"/> still follows it.</param>
    public PopupRewardBase Show(
        List<GiftRewardShow> reward, string message = "", Action? actionCheckClaim = null, Action? actionClaim = null,
        bool isWatchVideo = false, Action? actionWatchVideoDone = null, ActionWatchVideo actionWatch = ActionWatchVideo.X2VQMM)
    {
        // A reward that is still showing is paid rather than replaced.
        if (Node.IsActive)
            Claim();

        Show();
        base.DoAppear();
        (_reward, _actionClaim) = (reward, actionClaim);
        isClickedClaim = isClosing = isX2Reward = false;
        BaseScenes.isLockEscape = true;
        OnCloseBox = ClaimWhileClosing;

        ClearPool();
        foreach (GiftRewardShow gift in reward)
            GetRewardElement().Init(gift.icon ?? RewardLook.IconOf(gift.type), gift.amount, isAnim: true);

        claimBtn.Clicked = Claim;
        claimBtn.Settle().SetActive(!isWatchVideo);
        watchVideoX2Btn.Clicked = () => RewardedVideo.Show(actionWatch, () => Double(actionWatchVideoDone));
        watchVideoX2Btn.Node.SetActive(isWatchVideo);
        if (isWatchVideo)
            showBtnClaimIE = Run(Helper.StartAction(RevealClaim, ClaimHeldBackSeconds));
        return this;
    }

    public void Claim()
    {
        if (isClickedClaim)
            return;

        isClickedClaim = true;
        ClaimSuccess();
    }

    protected override void Created() => instance = this;

    /// <summary>The panel grows in Show, once there is something on it.</summary>
    protected override void DoAppear()
    {
    }

    protected override void Quitting() => Claim();

    protected override void Deactivated()
    {
        base.Deactivated();

        // The lock would outlive a scene that ends under the popup.
        if (_reward.Count > 0 && !isClickedClaim)
            BaseScenes.isLockEscape = false;
    }

    private void ClearPool() => _poolReward.ForEach(cell => cell.Node.SetActive(false));

    private RewardElement GetRewardElement() => RewardLook.TakeCell(_poolReward, cellTemplate, contentPool);

    private void RevealClaim()
    {
        claimBtn.Node.SetActive(true);
        claimBtn.PopIn(ScaleSeconds);
    }

    private void Double(Action? videoDone)
    {
        if (isX2Reward)
            return;

        isX2Reward = true;
        _poolReward.ForEach(cell => cell.MakeX2());
        Run(ClaimWithDelay());
        showBtnClaimIE?.Stop();
        claimBtn.Node.SetActive(false);
        watchVideoX2Btn.Node.SetActive(false);
        videoDone?.Invoke();
    }

    private IEnumerator<Wait> ClaimWithDelay()
    {
        yield return Wait.Seconds(DoubledShowSeconds);
        Claim();
    }

    private void ClaimWhileClosing()
    {
        isClosing = true;
        Claim();
    }

    private void ClaimSuccess()
    {
        foreach (GiftRewardShow gift in _reward)
            RewardLook.FlyUp(claimBtn.Node.Position, gift.type, isX2Reward ? 2 * gift.amount : gift.amount);

        BaseScenes.isLockEscape = false;
        if (!isClosing)
            Close();
        _actionClaim?.Invoke();
    }
}
