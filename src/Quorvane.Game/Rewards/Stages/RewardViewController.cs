/*
 * Lays out the level's rewards as rows taken through a shared pool, each filled by
 * ElementRewardView.Init.
 */
namespace Quorvane.Game;

/// <summary>The result screen's list of what the level pays.</summary>
public sealed class RewardViewController : Component
{
    public Template rowTemplate = null!;
    public Node contentPool = null!;

    private readonly List<ElementRewardView> lstPool = [];

    public void InitState(List<GiftRewardShow> reward, bool isAnimText)
    {
        // Without this, a list of two shown after one of five would leave old rows on screen.
        foreach (Node child in contentPool.Children)
            child.SetActive(false);
        foreach (GiftRewardShow gift in reward)
            RewardLook.TakeCell(lstPool, rowTemplate, contentPool).Init(gift, isAnimText);
    }
}
