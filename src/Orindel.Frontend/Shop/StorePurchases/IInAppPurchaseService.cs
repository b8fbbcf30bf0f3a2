using Orindel.Platform.Stores;
using Orindel.Shared.Definitions.Packs;

namespace Orindel.Frontend.Shop.StorePurchases;

/// <summary>Buys store products and has the backend validate their receipts. It never credits a pack.</summary>
public interface IInAppPurchaseService
{
    void Initialize();

    Task<InAppPurchaseResult> Purchase(PackDefinition? pack, string buyTrigger);

    Task<ProductMetadata> GetMetadata(string productId, CancellationToken cancellationToken);
}
