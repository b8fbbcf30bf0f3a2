namespace Orindel.Platform.Stores;

/// <summary>A consumable product, and its transaction from the delivery until the confirmation.</summary>
/// <param name="describe">Asked each time, because the language can change.</param>
public sealed class StoreProduct(string id, Func<ProductMetadata> describe)
{
    public string Id => id;
    public ProductMetadata Metadata => describe();
    public bool AvailableToPurchase { get; init; } = true;
    public string? TransactionId { get; set; }
    public string? Receipt { get; set; }
}
