/*
 * Sells the first locked character for coins and pays coins for a watched video. The refresh and
 * the purchase each take their own NextUnlock, which pairs the character with the balance and
 * price of that moment. A purchase ends in UnlockBought, which redraws the whole roster, so this
 * tab moves on to the next character.
 */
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

    private static int VideoCoins =>
        RemoteConfigController.GetAmountConfig(StringHelper.ConfigFerrik.COIN_WATCH_VIDEO_IN_UPGRADE_PLAYER, 240);

    /// <summary>
    /// Worked out anew at each read; keep one result in a local when several values must agree.
    /// </summary>
    private NextUnlock ForCoins => NextUnlock.ForCoins(dataPlayer, coinUnlockPlayerDatabase);

    /// <summary>Despite its name it takes the first locked character, so that prices and bonuses rise together.</summary>
    public void OnClickUnlockRandom()
    {
        if (ForCoins is not { Character: { } character } next)
            return;

        // At a price of 500, 499 coins open the shop and 500 buy the character.
        if (!next.IsAffordable)
        {
            InappBox.Open(TypeItem.Coin);
            return;
        }

        // Price and character come from the same snapshot, so what is charged is what was checked,
        // even though the balance changes here.
        DataManager.AddCoin(-next.Price);
        UnlockBought(character);
    }

    public void OnClickWatchVideo() =>
        RewardedVideo.Show(ActionWatchVideo.AddCoin_InUpgradePlayer, ActionReward, RewardedVideo.ActionSkip);

    private static void ActionReward()
    {
        Log.Debug("Claim watch ad");
        DataManager.AddCoin(VideoCoins);
        PopupRewardBase.Announce(TypeItem.Coin, VideoCoins);
    }

    private void RefreshCoinUnlock()
    {
        NextUnlock next = ForCoins;
        bool canUnlock = next.IsAffordable;
        // The flag is stored at the first showing, so the hand is a one-time hint. Below, the
        // pulse goes to the unlock button when the coins suffice and otherwise to the video
        // button.
        bool showHand = canUnlock && !Stored.GetFlag(CoinHandShownKey);

        txtCoinWatchADs.Text = $"+{VideoCoins}";
        txtCoinUnlockRandom.Text = next.Caption;
        btnUnlockCoin.Node.SetActive(next.IsForSale);
        notiUnlockCoin.SetActive(canUnlock);
        handTutUnlockPlayerCoin.SetActive(showHand);
        if (showHand)
            Stored.SetFlag(CoinHandShownKey, true);

        (canUnlock ? adsBtn : btnUnlockCoin).Settle();
        (canUnlock ? btnUnlockCoin : adsBtn).Pulse(CoinPulseScale, CoinPulseSeconds);
    }
}
