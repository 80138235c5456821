namespace Quorvane.Game;

// The selected character, and the way to the next one.
public partial class HomeScene
{
    private const string ShownCoinsKey = "RememberCoin_UI";
    private const string ShownFillKey = "RememberFillAmountCoinPlayer_UI";
    private const string ShopVisitedKey = "is_tut_unlock_player_coin_main_home";
    private const float FillSeconds = 0.5f;

    public Node tfPlayer = null!;
    public Label txtCoinUnlockPlayer = null!;
    public Image imgCoinUnlockBar = null!;
    public Node processObj = null!;

    /// <summary>The tab that the roster opens on: the one where a character is affordable, coins first.</summary>
    public TypeShopPlayer idTabPlayerUpgrade = TypeShopPlayer.Coin;

    private readonly CharacterPreviews poolPlayerShow = new();
    private Tween? _textCoinPlayerTween;
    private int _valueCoinPlayerCache;

    private static DataPlayer dataPlayer => GameController.Instance.dataContains.dataPlayer;

    private static CoinUnlockPlayerDatabase coinUnlockPlayerDatabase =>
        GameController.Instance.dataContains.coinUnlockPlayerDatabase;

    private static NextUnlock ForCoins => NextUnlock.ForCoins(dataPlayer, coinUnlockPlayerDatabase);

    public void SpawnPlayerShow() => poolPlayerShow.Show(DataManager.CurrentIDPlayer, dataPlayer, tfPlayer);

    public void UpdateUIPlayer()
    {
        NextUnlock coins = ForCoins;
        bool knivesSuffice = NextUnlock.ForKnives(dataPlayer, coinUnlockPlayerDatabase).IsAffordable;

        idTabPlayerUpgrade = knivesSuffice && !coins.IsAffordable ? TypeShopPlayer.KnifeGreen : TypeShopPlayer.Coin;
        if (coins.IsAffordable || knivesSuffice)
            ScaleButtonUnlockPlayer();
        else
            btUpgradePlayer.Settle();

        processObj.SetActive(coins.IsForSale);
        if (coins.IsForSale)
            ShowUnlockProgress(coins);
    }

    public void ScaleButtonUnlockPlayer()
    {
        btUpgradePlayer.Pulse(1.05f, seconds: 0.3f);
        handUpgradePlayerTut?.SetActive(Saves.GetInt(ShopVisitedKey) == 0);
    }

    /// <summary>Counts on from what the player saw last.</summary>
    private void ShowUnlockProgress(NextUnlock next)
    {
        int remembered = Saves.GetInt(ShownCoinsKey);
        if (remembered == next.Held)
        {
            if (_textCoinPlayerTween is not { IsAlive: true })
                txtCoinUnlockPlayer.Text = next.Caption;
            if (!imgCoinUnlockBar.IsTweening)
                imgCoinUnlockBar.Fill = next.Share;
            return;
        }

        _valueCoinPlayerCache = remembered;
        // Coins beyond the price fill the bar past its end, so the share has no top.
        float from = imgCoinUnlockBar.Fill = Stored.GetFloatInRange(ShownFillKey, 0, 0);
        Saves.SetInt(ShownCoinsKey, next.Held);
        Saves.SetFloat(ShownFillKey, next.Share);

        // The price is read as they move, because a purchase takes the coins first and raises it afterwards.
        _textCoinPlayerTween = txtCoinUnlockPlayer.CountUp(
            _valueCoinPlayerCache, next.Held, format: shown => $"{_valueCoinPlayerCache = shown}/{ForCoins.Price}");
        imgCoinUnlockBar.KillTweens();
        Tween.Value(imgCoinUnlockBar, 0, 1, FillSeconds, done => imgCoinUnlockBar.Fill = float.Lerp(from, ForCoins.Share, done));
    }
}
