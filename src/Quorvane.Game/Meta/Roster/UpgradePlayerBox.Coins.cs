namespace Quorvane.Game;

// The coin tab: the next character for coins, and coins for a video.
public sealed partial class UpgradePlayerBox
{
    private const string CoinHandShownKey = "is_tut_unlock_player_coin";
    private const float CoinPulseScale = 1.06f;
    private const float CoinPulseSeconds = 0.3f;

    public Label txtCoinWatchADs = null!;
    public Label txtCoinUnlockRandom = null!;
    public Button btnUnlockCoin = null!;
    public Button adsBtn = null!;
    public Node notiUnlockCoin = null!;
    public Node handTutUnlockPlayerCoin = null!;

    /// <summary>Despite its name it takes the first locked character, so that prices and bonuses rise together.</summary>
    public void OnClickUnlockRandom()
    {
        if (dataPlayer.lsPlayerCanUnlock() is not [var next, ..])
            return;

        int price = coinUnlockPlayerDatabase.GetCoinUnlockCurrent();
        if (DataManager.Coin < price)
        {
            InappBox.Setup(TypeItem.Coin).Show();
            return;
        }

        DataManager.AddCoin(-price);
        UnlockBought(next);
    }

    public void OnClickWatchVideo() => RewardedVideo.Show(ActionWatchVideo.AddCoin_InUpgradePlayer, ActionReward);

    private static int VideoCoins(int fallback) =>
        RemoteConfigController.GetAmountConfig(StringHelper.ConfigFerrik.COIN_WATCH_VIDEO_IN_UPGRADE_PLAYER, fallback);

    private static void ActionReward()
    {
        int coins = VideoCoins(fallback: 200);
        DataManager.AddCoin(coins);
        PopupRewardBase.Announce(TypeItem.Coin, coins);
    }

    private void RefreshCoinUnlock()
    {
        int price = coinUnlockPlayerDatabase.GetCoinUnlockCurrent();
        bool anyLocked = dataPlayer.lsPlayerCanUnlock().Count > 0;
        bool canUnlock = anyLocked && DataManager.Coin >= price;
        bool showHand = canUnlock && !Stored.GetFlag(CoinHandShownKey);

        txtCoinWatchADs.Text = $"+{VideoCoins(fallback: 240)}";
        txtCoinUnlockRandom.Text = $"{DataManager.Coin}/{price}";
        btnUnlockCoin.Node.SetActive(anyLocked);
        notiUnlockCoin.SetActive(canUnlock);
        handTutUnlockPlayerCoin.SetActive(showHand);
        if (showHand)
            Stored.SetFlag(CoinHandShownKey, true);

        (canUnlock ? adsBtn : btnUnlockCoin).Settle();
        (canUnlock ? btnUnlockCoin : adsBtn).Pulse(CoinPulseScale, CoinPulseSeconds);
    }
}
