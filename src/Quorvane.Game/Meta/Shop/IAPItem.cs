/*
 * Turns a catalogue pack into a shop row and sends its click to the right kind of purchase.
 * PackItem.Init calls InitData, which finds the pack and its icon and then runs UpdateUI; a
 * language change runs UpdateUI again. The way the pack is paid decides which price label,
 * currency icon and button picture show. The row itself neither charges nor grants, as both belong
 * to IapController.
 */
namespace Quorvane.Game;

/// <summary>One pack on a tab of the shop.</summary>
public sealed class IAPItem : Component
{
    /// <summary>The buy button's scale at rest.</summary>
    public const float ButtonScale = 0.32f;

    private const float PulseScale = 0.37f;
    private const float PulseSeconds = 0.3f;

    public TypePackIAP typePack;
    public IAPPack? IAPpack;
    public Label txtTittle = null!;
    public Label txtPriceInapp = null!;
    public Label txtPriceNotInapp = null!;
    public Image imgIcon = null!;
    public Image imgBuy = null!;
    public Button btBuy = null!;
    public Image iconCurrency = null!;
    public Image iconVideo = null!;
    public Sprite sprBuyNotInapp = null!;
    public Sprite sprBuyInapp = null!;

    /// <summary>The row shows its pack, and no longer what its template held.</summary>
    public bool isInited { get; private set; }

    private static IapController Store => GameController.Instance.iapController;

    private static IconItemData Icons => GameController.Instance.dataContains.iconItemData;

    /// <param name="kind">What the tab sells; its icon stands in for a pack that has none.</param>
    public void InitData(TypeItem kind)
    {
        // A pack that is already set is kept. The lookup tries store packs first, so a type listed
        // in both catalogues resolves to its store pack.
        IAPpack ??= Store.inappDatabase.GetPackAll(typePack);
        imgIcon.Sprite = Icons.GetIconPack(typePack) ?? Icons.GetIcon(kind);
        UpdateUI();
    }

    public void UpdateUI()
    {
        // Without a pack the row keeps its template's look and isInited stays false.
        if (IAPpack is not { typeBuy: var paidBy })
            return;

        bool isSoftPrice = paidBy is TypeBuy.Diamod or TypeBuy.Coin;
        // The title is the amount of the last item in the pack's order; a pack without items reads
        // 0.
        txtTittle.Text = $"{IAPpack.itemsResult.Values.LastOrDefault()}";
        imgBuy.Sprite = paidBy == TypeBuy.Inapp ? sprBuyInapp : sprBuyNotInapp;
        txtPriceInapp.Node.SetActive(paidBy == TypeBuy.Inapp);
        txtPriceInapp.Text = Store.GetPrice(typePack);
        txtPriceNotInapp.Node.SetActive(isSoftPrice);
        txtPriceNotInapp.Text = $"{Store.GetPriceNotInapp(typePack)}";
        iconCurrency.Node.SetActive(isSoftPrice);
        iconCurrency.Sprite = Icons.GetIcon(paidBy == TypeBuy.Coin ? TypeItem.Coin : TypeItem.Gem);
        iconVideo.Node.SetActive(paidBy == TypeBuy.Video);

        // A video pack draws the eye by swelling from 0.32 to 0.37; any other goes back to 0.32.
        if (paidBy == TypeBuy.Video)
            btBuy.Pulse(PulseScale, PulseSeconds, from: ButtonScale);
        else
            btBuy.Settle(ButtonScale);
        isInited = true;
    }

    public void OnClickBuy()
    {
        if (IAPpack is { isNotInappPack: true })
            Store.BuyProductNotInapp(typePack);
        else if (IAPpack is not null)
            Store.BuyProduct(typePack);
    }

    protected override void Started()
    {
        btBuy.Clicked += OnClickBuy;
        this.Listen(EventID.CHANGE_LANGUAGE, _ => UpdateUI());
    }
}
