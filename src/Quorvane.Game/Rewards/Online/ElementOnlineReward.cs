/*
 * Shows one reward of the ladder as claimed, claimable, counting down or still to come. Init picks
 * the state by comparing the row with the ladder's current index, and Enter applies it to the
 * marks and the button. The row keeps no clock of its own: Update reads the controller each frame
 * while the row counts down, and switches once the controller allows the claim.
 */
namespace Quorvane.Game;

/// <summary>One row of the online reward's popup.</summary>
public sealed class ElementOnlineReward : Component
{
    public Image iconReward = null!;
    public Label numRewardTxt = null!;
    public Label coolDownText = null!;
    public Button cliamBtn = null!;
    public Node claimedObj = null!;
    public Node canCaimObj = null!;
    public Node coolDowningObj = null!;
    public OnlineRewardModleData? data;

    /// <summary>The seconds that the row still has to wait.</summary>
    public float timeCoolDown;

    public StateElementReward state;

    private OnlineRewardController controller = null!;
    private OnlineRewardBox boxController = null!;

    /// <summary>The look of a row.</summary>
    public enum StateElementReward
    {
        /// <summary>A later row.</summary>
        NotYesClaim = 0,
        CanClaim = 1,
        Claimed = 2,
        CoolDown = 3,
    }

    public void Init(OnlineRewardModleData data, OnlineRewardController controller, OnlineRewardBox box)
    {
        (this.data, this.controller, boxController) = (data, controller, box);
        iconReward.Sprite = RewardLook.IconOf(data.typeItemReward);
        numRewardTxt.Text = $"{data.valueReward}";
        // Assigned rather than added, because the popup fills the same rows again and added
        // handlers would pile up.
        cliamBtn.Clicked = Claim;
        // With a current index of 2, row 1 gives -1 and is claimed, and row 3 gives 1 and is still
        // to come. Only row 2 asks the controller. The fields above must be set by now, since
        // Enter uses them.
        Enter((data.IDReward - OnlineRewardController.CurrentReward) switch
        {
            < 0 => StateElementReward.Claimed,
            > 0 => StateElementReward.NotYesClaim,
            _ => controller.state == StateOnlineReward.CoolDowning ? StateElementReward.CoolDown : StateElementReward.CanClaim,
        });
    }

    public void Claim()
    {
        // The ladder has to move on first, because InitState fills the rows from its new index.
        controller.ClaimReward();
        boxController.InitState();
    }

    protected override void Update()
    {
        if (state != StateElementReward.CoolDown)
            return;

        if (controller.state == StateOnlineReward.CanClaim)
            Enter(StateElementReward.CanClaim);
        else
            ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        timeCoolDown = controller.SecondsLeft;
        coolDownText.Text = state == StateElementReward.CoolDown ? TimeManager.ShowTime((long)timeCoolDown) : "";
    }

    private void Enter(StateElementReward next)
    {
        state = next;
        ShowTimeLeft();
        claimedObj.SetActive(state == StateElementReward.Claimed);
        coolDowningObj.SetActive(state == StateElementReward.CoolDown);
        canCaimObj.SetActive(state == StateElementReward.CanClaim);
        cliamBtn.Interactable = state == StateElementReward.CanClaim;
        // Lends this row's claim to the popup's shared button, which InitState switched off before
        // filling the rows.
        if (state == StateElementReward.CanClaim)
            boxController.CanClaim(Claim);
    }
}
