namespace Orindel.Platform.Stores;

/// <summary>A consumable product, and its transaction from the delivery until the confirmation.</summary>
public sealed class StoreProduct(string id, ProductMetadata metadata)
{
    public string Id => id;
    public ProductMetadata Metadata => metadata;
    public bool AvailableToPurchase { get; init; } = true;
    public string? TransactionId { get; set; }
    public string? Receipt { get; set; }
}
