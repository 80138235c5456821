/*
 * Turns rescued hostages into green knives, one claim level after another, and starts Rescue. Init
 * wires the buttons once, and InitState redraws the banner on each opening and after each claim.
 * The bar's last share and count are saved, so ShowProgress can move on from them, and ShowReady
 * opens the claim when the bar arrives.
 */
namespace Quorvane.Game;

/// <summary>The way into Rescue, and the trade of rescued hostages for green knives.</summary>
public sealed class HostageBanner : ModeBanner
{
    public const string REMEMBER_VALUE_PROGESS = "remember_value_progess_hostage";
    public const string REMEMBER_VALUE_HOSTAGE = "remember_value_hostage";

    private const string ClaimedKey = "Is_Tut_ClaimReward_Hostage";
    private const float RestingScale = 0.9f;
    private const int DeveloperHostages = 10;

    public Image progessHostageImg = null!;
    public Label valueHostageTxt = null!;
    public Label valueGreenKnifeTxt = null!;
    public Button claimBtn = null!;
    public Node rewardObj = null!;
    public Node rewardObjActive = null!;
    public Node handTutClaimRewardPlay = null!;
    public Label currentLevelTxt = null!;

    private ModeBox? modeBox;

    private static DataHostage Table => GameController.Instance.dataContains.dataHostage;

    public void Init(ModeBox modeBox)
    {
        claimBtn.Clicked += Claim;
        playBtn.Clicked += Play;
        // Kept so that a claim can redraw the knife bar, which belongs to the box and not to this
        // banner.
        this.modeBox = modeBox;
    }

    public void InitState()
    {
        ShowTerms(SideMode.Rescue);
        currentLevelTxt.Text = Localization.Format("s_level", DataManager.CurrentLevelRescue);

        DataClaimGreenKnifeHostage terms = Table.GetDataCurrentClaim();
        valueGreenKnifeTxt.Text = $"{terms.numGreenKnifeResult}";
        // Shuts the claim while the bar is moving; ShowProgress opens it again if there are enough
        // hostages.
        ShowReady(false);
        ShowProgress(DataManager.Hostage, terms.numHostageRequire);
    }

    public void Claim()
    {
        DataClaimGreenKnifeHostage terms = Table.GetDataCurrentClaim();
        // Takes only what the claim costs, so surplus hostages count towards the next one: 12
        // rescued at a price of 10 leave 2.
        DataManager.AddHostage(-terms.numHostageRequire);
        DataManager.AddGreenKnife(terms.numGreenKnifeResult, Reason.HostageClaim);
        // Stops at the last row, which then repeats: with 5 rows, level 4 stays 4.
        DataManager.CurrentLevelClaimGreenKnife_Hostage =
            Math.Min(DataManager.CurrentLevelClaimGreenKnife_Hostage + 1, Table.dataClaimGreenKnife.Count - 1);
        RewardLook.FlyUp(claimBtn.Node.Position, TypeItem.GreenKnife, terms.numGreenKnifeResult);
        // Set before InitState, whose ShowReady reads the flag to decide whether the hand still
        // has to point at the claim button.
        Stored.SetFlag(ClaimedKey, true);
        InitState();
        modeBox?.SetUpUIKnifeGreen();
    }

    public void Play()
    {
        // Checked before PayAndEnter, so no energy is asked for when there is no level left to
        // play.
        if (DataManager.CurrentLevelRescue > DataManager.MaxLevelRescue)
            HomeController.ShowNoMoreLevels();
        else
            PayAndEnter(SideMode.Rescue, GameMode.Rescue, HomeController.Instance.GotoPlayRescue);
    }

    protected override void Update()
    {
        if (Input.DeveloperKeyPressed(Key.Space))
            DataManager.AddHostage(DeveloperHostages);
    }

    /// <summary>Counts on from what the player saw last; a claim is offered only when the bar has arrived.</summary>
    private void ShowProgress(int rescued, int needed)
    {
        // The cast keeps the fraction, and a need of 0 is divided as 1. For example, 12 of 10
        // gives 1.2.
        float share = (float)rescued / Math.Max(needed, 1);
        progessHostageImg.KillTweens();
        // More hostages than a claim needs fill the bar past its end, so the share has no top.
        float shown = Stored.GetFloatInRange(REMEMBER_VALUE_PROGESS, 0, 0);
        progessHostageImg.Fill = shown;
        // An exact comparison works because the saved share came from this same division, so
        // unchanged counts give the same number and nothing needs to move.
        if (shown == share)
        {
            valueHostageTxt.Text = $"{rescued}/{needed}";
            ShowReady(rescued >= needed);
            return;
        }

        progessHostageImg.FillTo(share, CountSeconds).Then(() => ShowReady(rescued >= needed));
        valueHostageTxt.CountUp(Saves.GetInt(REMEMBER_VALUE_HOSTAGE), rescued, CountSeconds, count => $"{count}/{needed}");
        // Saved as the movement starts, not when it ends, so leaving halfway does not play the
        // same progress again.
        Saves.SetFloat(REMEMBER_VALUE_PROGESS, share);
        Saves.SetInt(REMEMBER_VALUE_HOSTAGE, rescued);
    }

    private void ShowReady(bool ready)
    {
        claimBtn.Interactable = ready;
        rewardObjActive.SetActive(ready);
        handTutClaimRewardPlay.SetActive(ready && !Stored.GetFlag(ClaimedKey));
        rewardObj.Settle(RestingScale);
        if (ready)
            rewardObj.Pulse(1.1f, seconds: 0.25f, from: RestingScale);
    }
}
