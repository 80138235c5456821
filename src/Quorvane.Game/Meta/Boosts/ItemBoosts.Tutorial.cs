namespace Quorvane.Game;

// The hand that leads through the slots, one more with each level in which a boost is equipped.
public sealed partial class ItemBoosts
{
    private const string TutorialKey = "IS_TUT_BOOT";

    /// <summary>
    /// The step after the taught slots, one for each boost of the Mission and Rescue popup, at which the hand points at
    /// the random video.
    /// </summary>
    private static int VideoStep => GameController.Instance.boostsData.lsItem.Count(boost => boost.isActiveNow);

    private static int TutorialStep
    {
        get => Math.Max(Saves.GetInt(TutorialKey), 0);
        set => Saves.SetInt(TutorialKey, value);
    }

    public void TutSetup()
    {
        boostsBox.handTutPlay.SetActive(false);
        if (TutorialStep >= VideoStep)
            ShowTutorial(hand: false, locked: false);
        else if (index < VideoStep)
            ShowTutorial(hand: index == TutorialStep, locked: index > TutorialStep);
    }

    private void AdvanceTutorial()
    {
        ShowTutorial(hand: false, locked: false);
        int reached = boostsBox.itemBoosts.FindLastIndex(slot => slot.IsEquipped) + 1;
        boostsBox.handTutPlay.SetActive(reached > TutorialStep);
        if (reached > TutorialStep)
            TutorialStep = reached;
    }

    private void ShowTutorial(bool hand, bool locked)
    {
        handTutObj.SetActive(hand);
        lockObj.SetActive(locked);
    }
}
