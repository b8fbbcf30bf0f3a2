/*
 * Counts one showing of an offer's interstitial in the player's shop record and answers with the
 * whole history. The id comes from the request, so it is accepted only if the design's offers and
 * triggers can form it; otherwise a client could fill the record with keys of its own.
 */
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Shared.Shop.Offers;
using static Orindel.Shared.Backend.Requests.MetaGameRequests;

namespace Orindel.Server.Shop;

internal sealed class ViewOfferInterstitialFunction
    : BackendFunction<ViewOfferInterstitial.RequestPayload, ViewOfferInterstitial.ResponsePayload>
{
    protected override ViewOfferInterstitial.ResponsePayload Handle(
        Call call,
        ViewOfferInterstitial.RequestPayload request
    )
    {
        if (request.InterstitialId is not { } id || !KeysOf(Designs.For(call.Game)).Contains(id))
            throw new RefusedException("Unknown interstitial.");

        var history = ShopRecord.Of(call).Interstitials;
        var entry = history[id] = history.GetValueOrDefault(id) ?? new() { Id = id };
        entry.TotalShowCount++;
        entry.LastShown = call.Now;
        return new() { InterstitialHistoryEntries = history };
    }

    /// <summary>
    /// Pairs each interstitial of an offer with each of its trigger points, so 2 interstitials and
    /// 3 points give 6 keys. An offer without a matching trigger entry gives none.
    /// </summary>
    private static IEnumerable<string> KeysOf(IGameDesign design) =>
        from offer in design.Offers
        join trigger in design.Config.OfferTriggers.Value on offer.Id equals trigger.Id
        from interstitial in offer.Interstitials
        from point in trigger.Packages
        select InterstitialHistoryEntry.KeyOf(offer.Id, interstitial.Name, point.Triggers);
}
