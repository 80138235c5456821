namespace Quorvane.Game;

/// <summary>The shop, with a tab each for energy, coins and gems.</summary>
public sealed class InappBox : WalletBox
{
    public List<PackItem> lsPackItem = [];
    public Image imgBG = null!;
    public ToggleSwitchSprite[] toggles = [];
    public Node textCoolDownEnegry = null!;
    public TypeItem typeItemCurrent;

    private static InappBox? instance;

    /// <summary>Where bursts flew before the shop covered those counters with its own.</summary>
    private (Vector2 Energy, Vector2 Coin, Vector2 Gem)? coveredCounters;

    private static MoneyEffectController Bursts => GameController.Instance.moneyEffectController;

    public static InappBox Setup(TypeItem kind)
    {
        Popups.Get(ref instance, PopupPaths.SHOP_BOX).typeItemCurrent = kind;
        return instance;
    }

    public static void Open(TypeItem tab) => Setup(tab).Show();

    /// <summary>A kind without a tab leaves the tabs as they were.</summary>
    public override void Show()
    {
        base.Show();
        int tab = lsPackItem.FindIndex(item => item.typeItem == typeItemCurrent);
        if (tab >= 0)
            OnClickToggle(tab);
    }

    public void InitData() => lsPackItem.ForEach(tab => tab.Init());

    public void OnClickToggle(int tab)
    {
        lsPackItem.ForEach(other => other.Close());
        lsPackItem[tab].Show();
        imgBG.Sprite = lsPackItem[tab].BG;
        textCoolDownEnegry.SetActive(lsPackItem[tab].typeItem == TypeItem.Energy);
        UpdateToogle(tab);
    }

    public void UpdateToogle(int tab) => ToggleSwitchSprite.LightOnly(toggles, tab);

    /// <summary>It pays nothing, so no button is bound to it; each tab has a video pack instead.</summary>
    public void OnClickWatchVideo() => RewardedVideo.Show(
        ActionWatchVideo.AddGem_InShop, () => Log.Debug("Claim watch ad"), RewardedVideo.ActionSkip, noVideo: () => { });

    protected override void OnStart()
    {
        base.OnStart();
        InitData();
    }

    protected override void Created()
    {
        base.Created();
        OnAppearDone += AttractBursts;
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        if (coveredCounters is var (energy, coin, gem))
            Bursts.InitState(energy, coin, gem);
        coveredCounters = null;
    }

    private void AttractBursts()
    {
        coveredCounters ??= (Bursts.posDestination_Enegry, Bursts.posDestination_Coin, Bursts.posDestination_Gem);
        Bursts.InitState(txtEnergy.Node.Position, txtCoin.Node.Position, txtGem.Node.Position);
    }
}
