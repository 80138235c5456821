namespace Quorvane.Services;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product as the game registers it. A store without a price list of its own sells it at the list price.</summary>
public sealed record ProductDefinition(
    string Id, ProductType Type, IReadOnlyDictionary<string, string> StoreIds, string ListPrice);

/// <summary>What the store says about a product.</summary>
public sealed record ProductMetadata(string LocalizedPrice);

/// <summary>A product as the store offers it.</summary>
public sealed record Product(ProductDefinition Definition, ProductMetadata Metadata, bool AvailableToPurchase)
{
    public bool HasReceipt { get; set; }
}

/// <summary>A payment that the store has taken.</summary>
public sealed record Purchase(string ProductId, string TransactionId);
