/*
 * Receives what a store reports about its start and about purchases.
 */
namespace Quorvane.Services;

/// <summary>The game's side of the store.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailure reason);

    /// <summary>
    /// LocalStore confirms the purchase itself as soon as this returns Complete; after Pending it
    /// stays in the unconfirmed list until ConfirmPurchase is called with it.
    /// </summary>
    PurchaseResult ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);

    void OnInitialized(IStoreController controller, IStoreExtension extension);
}

public enum InitializationFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

public enum PurchaseFailure
{
    UserCancelled,
    PaymentDeclined,
    ExistingPurchasePending,
}

public enum PurchaseResult
{
    Complete,

    /// <summary>The listener confirms it later, or never.</summary>
    Pending,
}
