namespace Quorvane.Game;

// The green-knife tab.
public sealed partial class UpgradePlayerBox
{
    private const string KnifeHandOffKey = "handTutUnloclKnifeGreen";
    private const float KnifeButtonScale = 0.8f;
    private const float KnifePulseScale = 0.9f;
    private const float KnifePulseSeconds = 0.25f;

    public Image progessKnifeGreenImg = null!;
    public Label valueKnifeGreenTxt = null!;
    public Button unlockPlayerKnifeGreenBtn = null!;
    public Node handTutUnloclKnifeGreen = null!;
    public Node notiTabGreenKnife = null!;

    public void UnlockPlayerGreenKnife()
    {
        int price = coinUnlockPlayerDatabase.GetKnifeUnlockPlayer();
        if (dataPlayer.lsPlayerKnifeGreenCanUnlock() is not [var next, ..] || DataManager.GreenKnife < price)
            return;

        DataManager.AddGreenKnife(-price, Reason.UnlockRandomPlayer);
        UnlockBought(next);
    }

    private void RefreshKnifeUnlock()
    {
        (int knives, int price) = (DataManager.GreenKnife, coinUnlockPlayerDatabase.GetKnifeUnlockPlayer());
        bool anyLocked = dataPlayer.lsPlayerKnifeGreenCanUnlock().Count > 0;
        bool canUnlock = anyLocked && knives >= price;

        progessKnifeGreenImg.Fill = anyLocked && !canUnlock ? (float)knives / price : 1;
        valueKnifeGreenTxt.Text = anyLocked ? $"{knives}/{price}" : Localization.Get("s_Full");
        notiTabGreenKnife.SetActive(canUnlock);
        handTutUnloclKnifeGreen.SetActive(canUnlock && !Stored.GetFlag(KnifeHandOffKey));
        unlockPlayerKnifeGreenBtn.Interactable = canUnlock;

        if (canUnlock)
            unlockPlayerKnifeGreenBtn.Pulse(KnifePulseScale, KnifePulseSeconds, from: KnifeButtonScale);
        else
            unlockPlayerKnifeGreenBtn.Settle(KnifeButtonScale);
    }
}
