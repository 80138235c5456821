/*
 * Plays a store in memory. Initialize posts its work to the runtime, fills the product table and
 * hands this object to the listener as both controller and extension. InitiatePurchase opens a
 * sheet, whose answer leads to Deliver or Fail. The listener is kept only once initialisation
 * succeeds; until then purchases and failures are journalled but reported to nobody.
 */
namespace Quorvane.Services;

/// <summary>A store that asks for confirmation and charges nothing. Its receipts last for the run.</summary>
public sealed class LocalStore : IStore, IStoreController, IStoreExtension
{
    private const string Service = "store";

    private readonly Dictionary<string, Product> products = [];
    private readonly List<Purchase> unconfirmed = [];
    private IStoreListener? listener;
    private PurchaseSheet? sheet;
    private int purchases;

    public string Name => "Local";

    public bool CanRestore => false;

    /// <summary>Makes initialisation fail for this reason.</summary>
    public InitializationFailure? InitializationFault { get; set; }

    /// <summary>Makes every confirmed payment fail.</summary>
    public bool DeclinesPayments { get; set; }

    /// <summary>Paid, but not yet confirmed by the game.</summary>
    public IReadOnlyList<Purchase> Unconfirmed => unconfirmed;

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalogue) => Runtime.Current.Post(() =>
    {
        // Neither listener method is called if a listener is already kept or the network is
        // unreachable.
        if (this.listener is not null || !Network.IsReachable)
            return;

        // An empty catalogue wins over the fault that was set. A failure keeps no listener, so
        // Initialize may be tried again.
        if ((catalogue.Count == 0 ? InitializationFailure.NoProductsAvailable : InitializationFault) is { } fault)
        {
            listener.OnInitializeFailed(fault);
            return;
        }

        // An empty list price makes the product unavailable, and a repeated id keeps its last
        // definition.
        foreach (ProductDefinition definition in catalogue)
            products[definition.Id] = new Product(definition, new(definition.ListPrice), definition.ListPrice.Length > 0);
        this.listener = listener;
        listener.OnInitialized(this, this);
    });

    public Product? FindProduct(string id) => products.GetValueOrDefault(id);

    public void InitiatePurchase(Product product)
    {
        // The field still holds the last sheet after it closes, so IsRunning decides whether a new
        // one may open.
        if (sheet is { IsRunning: true })
        {
            Fail(product, PurchaseFailure.ExistingPurchasePending);
            return;
        }

        sheet = Templates.Get(PurchaseSheet.TemplatePath).Spawn<PurchaseSheet>();
        sheet.Ask(product, confirmed =>
        {
            if (confirmed && !DeclinesPayments)
                Deliver(product.Definition.Id);
            else
                Fail(product, confirmed ? PurchaseFailure.PaymentDeclined : PurchaseFailure.UserCancelled);
        });
    }

    /// <summary>Reports a paid product to the game, as a store also does for one that was bought outside it.</summary>
    public void Deliver(string productId)
    {
        // The counter keeps ids apart within one second: the third purchase of the run ends in
        // "-3".
        var purchase = new Purchase(productId, $"local-{Device.Now:yyyyMMddHHmmss}-{++purchases}");
        if (FindProduct(productId) is { Definition.Type: not ProductType.Consumable } owned)
            owned.HasReceipt = true;

        // Listed before the listener hears of it, so a listener that calls ConfirmPurchase from
        // inside ProcessPurchase finds it there.
        unconfirmed.Add(purchase);
        Journal.Record(Service, "purchase", ("id", productId), ("transaction", purchase.TransactionId));
        if (listener?.ProcessPurchase(purchase) == PurchaseResult.Complete)
            ConfirmPurchase(purchase);
    }

    public void ConfirmPurchase(Purchase purchase)
    {
        // Purchase is a record, so an equal copy matches too. Confirming twice removes nothing and
        // journals nothing the second time.
        if (unconfirmed.Remove(purchase))
            Journal.Record(Service, "confirm", ("transaction", purchase.TransactionId));
    }

    /// <summary>Nothing here needs anyone's approval, so the listener is never called.</summary>
    public void RegisterDeferredListener(Action<Product> listener)
    {
    }

    public void RestoreTransactions(Action<bool> done) => Runtime.Current.Post(() => done(false));

    private void Fail(Product product, PurchaseFailure reason)
    {
        Journal.Record(Service, "failure", ("id", product.Definition.Id), ("reason", $"{reason}"));
        listener?.OnPurchaseFailed(product, reason);
    }
}
