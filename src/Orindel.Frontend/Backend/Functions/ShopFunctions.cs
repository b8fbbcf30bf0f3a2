/*
 * Sends a purchase for validation with a blocking call and returns the typed answer, which may be
 * null. The pack id travels as PackageId, and a null receipt or trigger is forwarded rather than
 * rejected.
 */
using Orindel.Frontend.Backend.Http;
using Orindel.Shared.Backend;
using Orindel.Shared.Shop;

namespace Orindel.Frontend.Backend.Functions;

public sealed class ShopFunctions(IBackendService backendService, IBackendSettings backendSettings)
    : FunctionModule(backendService, backendSettings)
{
    public Task<BackendResponse<ShopRequests.ValidatePurchase.ResponsePayload>?> ValidatePurchase(
        string packId,
        string? receipt,
        string? buyTrigger
    ) =>
        Blocking<ShopRequests.ValidatePurchase.ResponsePayload>(
            new ShopRequests.ValidatePurchase.RequestPayload
            {
                Receipt = receipt,
                BuyTrigger = buyTrigger,
                PackageId = packId,
            }
        );
}
