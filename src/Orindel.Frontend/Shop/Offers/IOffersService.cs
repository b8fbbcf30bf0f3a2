using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Offers;

/// <summary>The offers that the backend runs for the player. Each list is a new one, highest priority first.</summary>
public interface IOffersService
{
    Task RefreshOffers();

    Task BuyPackageWithResultFlow(PackDefinition scaledPackDefinition, string buyTrigger, string? triggerFromScreen);

    List<RunningOffer> GetAllRunningOffers();

    List<RunningOfferPack> GetAllRunningOfferPacks();

    List<RunningOffer> GetRunningOffersBySpot(string offerSpot);

    List<RunningOfferPack> GetRunningOfferPacksBySpot(string offerSpot);

    bool IsTripleOffer(RunningOffer offer);

    bool HasAnyTripleOffersActive();

    bool IsSubPackPartOfTripleOffer(RunningOfferPack offerPack);

    List<RunningOffer> GetCurrentTripleOffers();

    void AddTestOffers(IReadOnlyCollection<RunningOffer>? offers);
}
