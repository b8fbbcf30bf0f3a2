using Orindel.Platform.Stores;
using Orindel.Shared.Shop;

namespace Orindel.Frontend.Shop.Buying;

public interface IShopService
{
    void Initialize();

    /// <param name="buyTrigger">Where the purchase started, such as an offer spot.</param>
    Task<ShopReceipt> BuyPack(string packId, string buyTrigger, string? triggerFromScreen = null);

    /// <summary>Completes once every purchase begun so far has its receipt.</summary>
    Task WhenPurchasesAnswered();

    /// <summary>The store's price data; null unless the pack is sold for money.</summary>
    Task<ProductMetadata?> GetMetadata(string packId, CancellationToken cancellationToken = default);

    Store GetCurrentStore();
}
