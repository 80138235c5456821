namespace Quorvane.Game;

/// <summary>Opens a chest, offers to double what is in it for a video, and grants it on Claim.</summary>
public sealed class OpenChestController : BaseBox
{
    private const string ClosedClip = "0";
    private const string OpenClip = "1";
    private const float OpeningSeconds = 1;
    private const float ButtonDelaySeconds = 0.5f;
    private const float UnpressedCloseSeconds = 0.1f;

    /// <summary>One for each look, plainest first.</summary>
    public List<Rig> effChests = [];

    /// <summary>Rewards beyond these cells are dropped.</summary>
    public List<ItemChestReward> itemRewards = [];

    public Button btnClaim = null!;
    public Button btnX2 = null!;

    /// <summary>The light and sparks of the opened chest.</summary>
    public Node openEffect = null!;

    private static OpenChestController? instance;

    private Action? cb_finish;
    private int curChestId;
    private bool canOff;
    private bool isGranted;
    private int? owedId;

    private IEnumerable<ItemChestReward> Filled => itemRewards.Where(cell => cell.canShow);

    public static OpenChestController Setup() => Popups.Open(ref instance, PopupPaths.OPEN_CHEST);

    /// <param name="cb">Runs once, on Claim.</param>
    /// <param name="owed">The entry under which the caller has recorded the chest as owed; without one, the chest records it.</param>
    public void OpenChest(List<ChestReward> rewards, int idChest, Action? cb = null, int? owed = null)
    {
        Show();
        StopRoutines();
        (cb_finish, canOff, isGranted) = (cb, false, false);
        HideButtons();
        openEffect.SetActive(false);

        curChestId = Math.Clamp(idChest, 0, effChests.Count - 1);
        effChests.ForEach(chest => chest.Node.SetActive(chest == effChests[curChestId]));
        itemRewards.ForEach(cell => cell.SetEnable(false));
        foreach ((ItemChestReward cell, ChestReward reward) in itemRewards.Zip(rewards))
        {
            cell.SetEnable(true);
            cell.SetView(reward.reward, reward.value);
        }

        // Settled only by Grant, or a chest that is still open would be paid once now and once from the ledger.
        owedId = Owe(owed);
        Run(Reveal());
    }

    public void Claim()
    {
        if (canOff)
        {
            Grant();
            backObj.DoOff();
        }

        Guarded.RunOnce(ref cb_finish);
    }

    public void DoX2() =>
        RewardedVideo.Show(ActionWatchVideo.Quest_WacthVideo, Double, noVideo: () => btnX2.Node.SetActive(false));

    /// <summary>Grants and closes without a press.</summary>
    public IEnumerator<Wait> StartOff()
    {
        Grant();
        yield return Wait.Seconds(UnpressedCloseSeconds);
        backObj.DoOff();
    }

    protected override void Created()
    {
        btnClaim.Clicked += Claim;
        btnX2.Clicked += DoX2;
        HideButtons();
    }

    /// <summary>The chest counts as opened from its first moment, long before Claim shows.</summary>
    protected override void Quitting()
    {
        canOff = !isGranted;
        Claim();
    }

    protected override void ActionDoOff()
    {
        ShrinkPanel();
        MusicManager.Instance.PlayClick();
        HideButtons();
    }

    private IEnumerator<Wait> Reveal()
    {
        effChests[curChestId].Play(ClosedClip, times: 1);
        yield return Wait.Seconds(OpeningSeconds);

        effChests[curChestId].Play(OpenClip);
        openEffect.SetActive(true);
        itemRewards.ForEach(cell => cell.ShowReward());
        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxGetItem);
        yield return Wait.Seconds(ButtonDelaySeconds);

        btnClaim.Node.SetActive(true);
        btnX2.Node.SetActive(GameController.Instance.velmoAds.IsLoadedVideoReward());
        canOff = true;
    }

    private void Double()
    {
        if (!btnX2.Node.ActiveSelf)
            return;

        btnX2.Node.SetActive(false);
        foreach (ItemChestReward cell in Filled)
            cell.MakeX2();
        Owe(owedId);
    }

    /// <summary>What the cells would grant, in place of what the entry owed before.</summary>
    private int Owe(int? id) => OwedRewards.Owe(ItemChestReward.Dues(Filled.Select(cell => (cell.nameReward, cell.sum))), id);

    private void Grant()
    {
        (canOff, isGranted) = (false, true);
        foreach (ItemChestReward cell in Filled)
            cell.MakeFlyReward();
        OwedRewards.Settle(owedId);
        owedId = null;
    }

    private void HideButtons()
    {
        btnClaim.Node.SetActive(false);
        btnX2.Node.SetActive(false);
    }
}
