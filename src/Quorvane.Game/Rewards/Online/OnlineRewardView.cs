/*
 * Switches the home button between a countdown, a claimable effect and an all-claimed mark.
 * OnlineRewardController calls Init first, then one of the three state methods as its ladder
 * moves, and writes the countdown's text itself.
 */
namespace Quorvane.Game;

/// <summary>The home screen's button for the online reward.</summary>
public sealed class OnlineRewardView : Component
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.3f;

    public Label textCoolDown = null!;
    public Button openRewardBtn = null!;
    public Node claimAllObj = null!;
    public Node effectCanClaim = null!;

    private OnlineRewardController controller = null!;

    public void Init(OnlineRewardController owner)
    {
        controller = owner;
        openRewardBtn.Clicked = () => OnlineRewardBox.Setup().Show(controller);
    }

    public void CoolDownInit() => ShowOnly(textCoolDown.Node);

    public void OverHandle() => ShowOnly(claimAllObj);

    public void CanClaimHandle()
    {
        ShowOnly(effectCanClaim);
        openRewardBtn.Pulse(PulseScale, PulseSeconds);
    }

    private void ShowOnly(Node shown)
    {
        // Ends a pulse left from the claimable state, which is why CanClaimHandle starts its own
        // only after this.
        openRewardBtn.Settle();
        foreach (Node mark in (Node[])[textCoolDown.Node, claimAllObj, effectCanClaim])
            mark.SetActive(mark == shown);
    }
}
