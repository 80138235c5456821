/*
 * Connects the catalogue to the platform's store and holds the state that its purchases share.
 * Init registers the store packs and starts a watch routine; the store answers through
 * OnInitialized, which keeps the two handles that IsInitialized tests. Until then store is null,
 * and buying, prices and availability take their fallback paths. Afterwards BuyProduct opens a
 * purchase and ProcessPurchase grants it, while soft packs need no store at all.
 */
namespace Quorvane.Game;

/// <summary>Sells the catalogue: store packs through the store, soft packs for coins, gems or a video.</summary>
public sealed partial class IapController : Component, IStoreListener
{
    private const string AppleStore = "AppleAppStore";
    private const string GoogleStore = "GooglePlay";
    private const string NoticeTitle = "Noti";
    private const float WatchSeconds = 5;

    public IAPDatabase inappDatabase = null!;
    public InitSuccess? onInitSuccess;

    private IStoreController? store;
    private IStoreExtension? extension;
    private List<ProductDefinition>? builder;
    /// <summary>
    /// Set once WatchStore has made its repeated request. Whether the store is ready is told by
    /// IsInitialized instead.
    /// </summary>
    private bool isInited;
    private Action? actBuySuccess;
    private Action? actBuyFault;

    public delegate void InitSuccess();

    /// <summary>Runs when the reward popup of a store purchase closes.</summary>
    public Action? ActBuySuccess { set => actBuySuccess = value; }

    /// <summary>
    /// Used when BuyProduct cannot start: run at once if the catalogue lacks the pack, or handed to
    /// the notice if the network or the store is missing.
    /// </summary>
    public Action? ActBuyFault { set => actBuyFault = value; }

    public bool m_IsGooglePlayStoreSelected { get; private set; }

    /// <summary>Only the first call does anything.</summary>
    public void Init()
    {
        // The product list doubles as the mark of an earlier call, so a second one neither
        // registers again nor starts another watch.
        if (builder is not null)
            return;

        m_IsGooglePlayStoreSelected = Providers.Current.Store.Name == GoogleStore;
        builder = inappDatabase.lstPacksInapp.ConvertAll(Define);
        Providers.Current.Store.Initialize(this, builder);
        Run(WatchStore(builder));
    }

    public bool IsInitialized() => store is not null && extension is not null;

    public void OnInitialized(IStoreController controller, IStoreExtension extension)
    {
        (store, this.extension) = (controller, extension);
        extension.RegisterDeferredListener(OnDeferred);
        onInitSuccess?.Invoke();
    }

    public void OnInitializeFailed(InitializationFailure reason) => Log.Warning($"IAP {reason}");

    public void RestorePurchases()
    {
        // The pattern also fails on a null extension, so this covers both a store that has not
        // answered and one that cannot restore; the log tells them apart.
        if (extension is not { CanRestore: true })
        {
            Log.Info(IsInitialized()
                ? $"RestorePurchases FAIL. Not supported on this platform. Current = {Providers.Current.Store.Name}"
                : "RestorePurchases FAIL. Not initialized.");
            return;
        }

        Log.Info("RestorePurchases started ...");
        extension.RestoreTransactions(restored =>
        {
            Log.Info($"RestorePurchases continuing: {restored}. If no further messages, no purchases available to restore.");
            ConfirmBox.ShowNotice(NoticeTitle, restored ? "Restore Successful" : "Restore Fail");
        });
    }

    private static ProductDefinition Define(IAPPack pack)
    {
        Log.Debug($"Store product {pack.ProductID}");
        var storeIds = new Dictionary<string, string> { [AppleStore] = pack.ProductID, [GoogleStore] = pack.ProductID };
        return new ProductDefinition(pack.ProductID, pack.productType, storeIds, pack.defaultPrice);
    }

    /// <summary>A purchase that waits for approval comes back through <see cref="ProcessPurchase"/> like any other.</summary>
    private static void OnDeferred(Product product)
    {
    }

    /// <summary>Asks once more when the device is online, in case the first request found no network.</summary>
    private IEnumerator<Wait> WatchStore(List<ProductDefinition> catalogue)
    {
        Wait wait = Wait.Seconds(WatchSeconds);
        // Ends only when one check finds both the network and the store ready, so a store that is
        // ready while the device is offline keeps the watch going.
        while (!Network.IsReachable || !IsInitialized())
        {
            // With checks about 5 seconds apart, a device that comes online after 12 seconds is
            // noticed at about 15. The flag then holds back further requests, and later passes
            // only wait.
            if (Network.IsReachable && !isInited)
            {
                Providers.Current.Store.Initialize(this, catalogue);
                isInited = true;
            }

            yield return wait;
        }
    }
}
