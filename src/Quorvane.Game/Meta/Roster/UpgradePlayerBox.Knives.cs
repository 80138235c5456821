/*
 * Sells characters for green knives, with a progress bar towards the price. RefreshKnifeUnlock
 * draws the tab from one NextUnlock, and a purchase returns to it through UnlockBought.
 */
namespace Quorvane.Game;

// The green-knife tab.
public sealed partial class UpgradePlayerBox
{
    private const string KnifeHandOffKey = "handTutUnloclKnifeGreen";
    /// <summary>
    /// The button's resting size: it pulses from 0.8 towards 0.9, and settles back to 0.8 rather
    /// than to full size.
    /// </summary>
    private const float KnifeButtonScale = 0.8f;
    private const float KnifePulseScale = 0.9f;
    private const float KnifePulseSeconds = 0.25f;

    public Image progessKnifeGreenImg = null!;
    public Label valueKnifeGreenTxt = null!;
    public Button unlockPlayerKnifeGreenBtn = null!;
    public Node handTutUnloclKnifeGreen = null!;
    public Node notiTabGreenKnife = null!;

    private NextUnlock ForKnives => NextUnlock.ForKnives(dataPlayer, coinUnlockPlayerDatabase);

    public void UnlockPlayerGreenKnife()
    {
        // The pattern takes character and price from one reading, and leaves when nothing is for
        // sale or the knives are too few.
        if (ForKnives is not { IsAffordable: true, Character: { } character, Price: var price })
            return;

        DataManager.AddGreenKnife(-price, Reason.UnlockRandomPlayer);
        UnlockBought(character);
    }

    private void RefreshKnifeUnlock()
    {
        NextUnlock next = ForKnives;
        bool canUnlock = next.IsAffordable;

        // With 30 knives of 40 the fill is 0.75; when no character is left it is 1, beside the
        // "full" caption.
        progessKnifeGreenImg.Fill = next.Share;
        valueKnifeGreenTxt.Text = next.Caption;
        notiTabGreenKnife.SetActive(canUnlock);
        handTutUnloclKnifeGreen.SetActive(canUnlock && !Stored.GetFlag(KnifeHandOffKey));
        unlockPlayerKnifeGreenBtn.Interactable = canUnlock;

        if (canUnlock)
            unlockPlayerKnifeGreenBtn.Pulse(KnifePulseScale, KnifePulseSeconds, from: KnifeButtonScale);
        else
            unlockPlayerKnifeGreenBtn.Settle(KnifeButtonScale);
    }
}
