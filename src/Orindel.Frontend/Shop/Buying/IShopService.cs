using Orindel.Shared.Shop;

namespace Orindel.Frontend.Shop.Buying;

public interface IShopService
{
    void Initialize();

    /// <param name="buyTrigger">Where the purchase started, such as an offer spot.</param>
    Task<ShopReceipt> BuyPack(string packId, string buyTrigger, string? triggerFromScreen = null);

    Store GetCurrentStore();
}
