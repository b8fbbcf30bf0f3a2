namespace Orindel.Platform.Stores;

/// <summary>What a developer would enter in a real store's console.</summary>
public interface IStoreCatalog
{
    /// <summary>Null for a product that isn't on sale.</summary>
    ProductMetadata? Describe(string productId);
}
