/*
 * Answers with the offers that run for the player, starting those that are due, and with the
 * interstitial history from the same shop record.
 */
using Orindel.Server.Functions;
using static Orindel.Shared.Backend.Requests.MetaGameRequests;

namespace Orindel.Server.Shop;

internal sealed class RefreshOffersFunction
    : BackendFunction<RefreshOffers.RequestPayload, RefreshOffers.ResponsePayload>
{
    protected override RefreshOffers.ResponsePayload Handle(Call call, RefreshOffers.RequestPayload request) =>
        new()
        {
            RunningOffers = new PlayerOffers(call).Refresh(),
            InterstitialHistoryEntries = ShopRecord.Of(call).Interstitials,
        };
}
