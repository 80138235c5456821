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

    private readonly Dictionary<int, Node> poolPlayerShow = [];

    private static DataPlayer dataPlayer => GameController.Instance.dataContains.dataPlayer;

    private static CoinUnlockPlayerDatabase coinUnlockPlayerDatabase =>
        GameController.Instance.dataContains.coinUnlockPlayerDatabase;

    private static float UnlockShare => (float)DataManager.Coin / Math.Max(coinUnlockPlayerDatabase.GetCoinUnlockCurrent(), 1);

    public void SpawnPlayerShow()
    {
        int selected = DataManager.CurrentIDPlayer;
        if (!poolPlayerShow.ContainsKey(selected) && dataPlayer.GetDisplayModel(selected) is { } model)
            poolPlayerShow[selected] = model.Spawn(tfPlayer);
        foreach ((int id, Node preview) in poolPlayerShow)
            preview.SetActive(id == selected);
    }

    public void UpdateUIPlayer()
    {
        bool forSale = dataPlayer.lsPlayerCanUnlock().Count > 0;
        bool coinsSuffice = forSale && DataManager.Coin >= coinUnlockPlayerDatabase.GetCoinUnlockCurrent();
        bool knivesSuffice = dataPlayer.lsPlayerKnifeGreenCanUnlock().Count > 0
            && DataManager.GreenKnife >= coinUnlockPlayerDatabase.GetKnifeUnlockPlayer();

        idTabPlayerUpgrade = knivesSuffice && !coinsSuffice ? TypeShopPlayer.KnifeGreen : TypeShopPlayer.Coin;
        if (coinsSuffice || knivesSuffice)
            ScaleButtonUnlockPlayer();
        else
            btUpgradePlayer.Settle();

        processObj.SetActive(forSale);
        if (forSale)
            ShowUnlockProgress();
    }

    public void ScaleButtonUnlockPlayer()
    {
        btUpgradePlayer.Pulse(1.05f, seconds: 0.3f);
        handUpgradePlayerTut?.SetActive(Saves.GetInt(ShopVisitedKey) == 0);
    }

    private static string UnlockText(int coins) => $"{coins}/{coinUnlockPlayerDatabase.GetCoinUnlockCurrent()}";

    /// <summary>Counts on from what the player saw last.</summary>
    private void ShowUnlockProgress()
    {
        int shown = Saves.GetInt(ShownCoinsKey);
        if (shown == DataManager.Coin)
        {
            if (!txtCoinUnlockPlayer.IsTweening)
                txtCoinUnlockPlayer.Text = UnlockText(shown);
            if (!imgCoinUnlockBar.IsTweening)
                imgCoinUnlockBar.Fill = UnlockShare;
            return;
        }

        float from = imgCoinUnlockBar.Fill = Saves.GetFloat(ShownFillKey);
        Saves.SetInt(ShownCoinsKey, DataManager.Coin);
        Saves.SetFloat(ShownFillKey, UnlockShare);
        txtCoinUnlockPlayer.CountUp(shown, DataManager.Coin, format: UnlockText);

        // The price may rise while the bar moves: a purchase takes the coins first.
        imgCoinUnlockBar.KillTweens();
        Tween.Value(imgCoinUnlockBar, 0, 1, FillSeconds, share => imgCoinUnlockBar.Fill = float.Lerp(from, UnlockShare, share));
    }
}
