namespace Quorvane.Services;

/// <summary>An in-app purchase service. It calls its listener on the frame thread.</summary>
public interface IStore
{
    /// <summary>The store that serves this device, by the name that <see cref="ProductDefinition.StoreIds"/> uses.</summary>
    string Name { get; }

    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalogue);
}

/// <summary>An initialised store.</summary>
public interface IStoreController
{
    Product? FindProduct(string id);

    void InitiatePurchase(Product product);

    /// <summary>Finishes a purchase that the listener left pending.</summary>
    void ConfirmPurchase(Purchase purchase);
}

/// <summary>What only some stores can do: purchases that wait for a parent's approval, and restoring on request.</summary>
public interface IStoreExtension
{
    bool CanRestore { get; }

    void RegisterDeferredListener(Action<Product> listener);

    void RestoreTransactions(Action<bool> done);
}
