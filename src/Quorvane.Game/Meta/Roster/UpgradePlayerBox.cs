namespace Quorvane.Game;

/// <summary>The roster, in which characters are unlocked and selected. It has a tab for each way to get one.</summary>
public sealed partial class UpgradePlayerBox : WalletBox
{
    private static readonly TypeShopPlayer[] TabOrder =
        [TypeShopPlayer.Coin, TypeShopPlayer.KnifeGreen, TypeShopPlayer.ADs, TypeShopPlayer.Key];

    public DataPlayer dataPlayer = null!;
    public CoinUnlockPlayerDatabase coinUnlockPlayerDatabase = null!;

    /// <summary>The tabs' pages.</summary>
    public List<Node> lsPackItem = [];

    public List<UpgradePlayerItem> lsPlayerItem = [];
    public ToggleSwitchSprite[] toggles = [];
    public TypeShopPlayer typeItemCurrent = TypeShopPlayer.Coin;
    public ScrollView contentTabCoin = null!;

    private static UpgradePlayerBox? instance;

    public static UpgradePlayerBox Setup()
    {
        if (!instance.Exists())
            instance = Scenes.FindAll<UpgradePlayerBox>(includeInactive: true).FirstOrDefault();
        return Popups.Get(ref instance, PopupPaths.UPGRADE_PLAYER_BOX);
    }

    /// <summary>A source without a tab keeps the page that was shown last.</summary>
    public void Show(TypeShopPlayer tab)
    {
        Show();
        typeItemCurrent = tab;
        if (Array.IndexOf(TabOrder, tab) is >= 0 and var page)
            OnClickToggle(page);
        RefreshUI();
        if (HomeController.Instance.Exists())
            actionCloseBase += RefreshHome;
    }

    public void OnClickToggle(int tab)
    {
        foreach ((int i, Node page) in lsPackItem.Index())
            page.SetActive(i == tab);
        if (TabOrder[tab] == TypeShopPlayer.Coin)
            contentTabCoin.Offset = 0;
        UpdateToogle(tab);
    }

    public void UpdateToogle(int tab) => ToggleSwitchSprite.LightOnly(toggles, tab);

    public void RefreshUI()
    {
        lsPlayerItem.ForEach(card => card.RefreshUI());
        RefreshCoinUnlock();
        RefreshKnifeUnlock();
    }

    protected override void Created()
    {
        base.Created();
        instance = this;
        this.Listen(EventID.RELOAD_PLAYER_BOX, _ => RefreshUI());

        // Coins can be bought in the shop while it lies over the roster.
        this.Listen(EventID.COIN_GEM_CHANGE, _ =>
        {
            if (Node.IsActive)
                RefreshCoinUnlock();
        });
    }

    /// <summary>The scene's end also counts as a close, and the home may have gone first.</summary>
    private static void RefreshHome()
    {
        if (HomeController.Instance.homeScene.IsRunning)
            HomeController.Instance.homeScene.RefreshUI();
    }

    private void UnlockBought(DataPlayerModle character)
    {
        if (lsPlayerItem.Find(card => card.ID == character.ID) is { } card)
        {
            card.Node.FindAbove<ScrollView>()?.ScrollTo(card.Node);
            card.Unlock();
        }

        RefreshUI();
        this.PostEvent(EventID.SELECT_PLAYER);
        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxGetItem);
    }
}
