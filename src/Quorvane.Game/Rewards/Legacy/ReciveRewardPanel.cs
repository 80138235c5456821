namespace Quorvane.Game;

/// <summary>The two buttons that pop up at today's cell of the earlier daily gift.</summary>
public sealed class ReciveRewardPanel : Component
{
    private const float AppearSeconds = 0.35f;

    public Button btnCollect = null!;
    public Button btnWatchVideo = null!;

    protected override void Activated() => this.PopIn(AppearSeconds, ease: Ease.OutQuad);

    protected override void Deactivated() => this.Settle(0);
}
