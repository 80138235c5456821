using static Quorvane.Game.RewardAccumulateController;
using static Quorvane.Game.StringHelper.ConfigFerrik;

namespace Quorvane.Game;

/// <summary>The bar on the result screen. Each win moves it on, and at its end the gifts open.</summary>
public sealed class RewardAccumulateView : Component
{
    private const float FillSeconds = 1;
    private const float FullBoxScale = 1.25f;

    public Label valuePercentReward_Txt = null!;
    public Image valueBarPercentReward_Img = null!;
    public Button? rewardBtn;
    public Node boxRewardObj = null!;
    public Node effectFullPercentReward = null!;

    private Tween? rewardBardTween;

    private static RewardAccumulateController Bar => GameController.Instance.rewardAccumulateController;

    private static bool IsOffered =>
        RemoteConfigController.GetBoolConfig(ON_REWARD_ACCUMULATE, true)
        && DataManager.CurrentLevel >= RemoteConfigController.GetIntConfig(LEVEL_START_ADD_PERCENT_REWARD_ACCUMULATE, 4)
        && !GameController.Instance.isTutorial;

    /// <summary>Moves the bar on for a win, in the frame of the win, so that a stop before the result keeps the step.</summary>
    /// <returns>Where it stood before, or null when the bar is not offered.</returns>
    public static float? MoveOn()
    {
        if (!IsOffered)
            return null;

        float before = Bar.CurrentPercent;
        Bar.AddCurrentPercent();
        return before;
    }

    /// <summary>Shows the step that <see cref="MoveOn"/> made from <paramref name="before"/>.</summary>
    public void InitState(float? before)
    {
        StopFilling();
        effectFullPercentReward.SetActive(false);
        if (before is null)
        {
            Node.SetActive(false);
            return;
        }

        if (before >= Full)
        {
            CheckCanClaimRewardAccumulate();
            return;
        }

        ShowPercent(before.Value);
        rewardBardTween = Tween.Value(this, before.Value, Math.Min(Bar.CurrentPercent, Full), FillSeconds, ShowPercent)
            .Then(CheckCanClaimRewardAccumulate);
    }

    /// <summary>A bar that was about to fill stays full in the save, and opens after the next win.</summary>
    public void StopFilling() => rewardBardTween?.Kill();

    public void CheckCanClaimRewardAccumulate()
    {
        ShowPercent(Math.Min(Bar.CurrentPercent, Full));
        if (Bar.CurrentPercent < Full)
            return;

        boxRewardObj.Settle(FullBoxScale);
        effectFullPercentReward.SetActive(true);
        Bar.CurrentPercent = 0;
        rewardBtn?.Clicked = null;
        StopFilling();
        RewardAccumulateBox.Setup().Show();
    }

    private void ShowPercent(float percent)
    {
        valuePercentReward_Txt.Text = $"{(int)percent}%";
        valueBarPercentReward_Img.Fill = percent / Full;
    }
}
