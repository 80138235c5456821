/*
 * Fills a reward row with an icon and an amount, which either counts up from 0 within a second or
 * appears at once.
 */
namespace Quorvane.Game;

/// <summary>One entry of the result screen's reward list.</summary>
public sealed class ElementRewardView : Component
{
    private const float CountSeconds = 1;
    private const float HostageScale = 1.5f;

    public Image iconRewardImg = null!;
    public Label valueRewardTxt = null!;

    private Tween? tweenAnim;

    public void Init(GiftRewardShow reward, bool isAnimText)
    {
        // A row can be filled again while it still counts, and the old count would overwrite the
        // new amount.
        tweenAnim?.Kill();
        if (isAnimText)
            tweenAnim = valueRewardTxt.CountUp(0, reward.amount, CountSeconds, ease: Ease.OutQuad);
        else
            valueRewardTxt.Text = reward.amount.ToString();
        // The scale is set for other types too, so a row that last showed RescueGirl returns to 1.
        iconRewardImg.Scaled(reward.type == TypeItem.RescueGirl ? HostageScale : 1).Sprite = RewardLook.IconOf(reward.type);
    }
}
