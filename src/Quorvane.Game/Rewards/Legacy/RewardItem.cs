namespace Quorvane.Game;

/// <summary>A reward as an icon and an amount.</summary>
public sealed class RewardItem : Component
{
    public Image iconReward_Img = null!;
    public Label valueReward_Txt = null!;

    public void Init(RewardDatabase.Reward reward)
    {
        valueReward_Txt.Text = $"{reward.amount}";
        iconReward_Img.Sprite = RewardLook.IconOf(reward.item);
    }
}
