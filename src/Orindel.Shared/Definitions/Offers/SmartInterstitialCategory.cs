namespace Orindel.Shared.Definitions.Offers;

/// <summary>What a view is for, by which the view system queues it.</summary>
public enum SmartInterstitialCategory
{
    Emergency,
    FeatureOnboarding,
    SeasonalOffers,
    CollectionsOffers,
    SpecialOffer,
    OffersOther,
    LiveOpsNewEventLaunch,
    LiveOpsNewsCampaigns,
    LiveOpsProgressUpdates,
    Default,
}
