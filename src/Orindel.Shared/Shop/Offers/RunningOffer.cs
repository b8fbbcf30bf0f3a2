/*
 * Holds the state of one offer during its run: its time span, the conditions and display data that
 * go with it, its packs and what was bought. Lists and triggers start out empty rather than null,
 * while a nullable bound left at null carries no value.
 */
using Orindel.Shared.Definitions.Offers;

namespace Orindel.Shared.Shop.Offers;

/// <summary>An offer that runs for one player.</summary>
public sealed class RunningOffer
{
    public string Id { get; set; } = "";
    public DateTime? StartTime { get; set; }
    public DateTime? EndTime { get; set; }
    public int? MaxLevel { get; set; }
    public string? Categorization { get; set; }
    public int Priority { get; set; }
    public List<OfferInterstitial> Interstitials { get; set; } = [];
    public OfferTriggers Triggers { get; set; } = new();
    public List<OfferSpot> OfferSpots { get; set; } = [];
    /// <summary>
    /// Each pack has an EndTime of its own besides the offer's; RunningOfferPack.EarliestEnd finds
    /// the first.
    /// </summary>
    public List<RunningOfferPack> Packs { get; set; } = [];
    public List<PurchasedPack> PurchasedPacks { get; set; } = [];
    public bool? IsEventFeatureOffer { get; set; }
    public int? MinEventBaseTable { get; set; }
    public int? MaxEventBaseTable { get; set; }
    public int? MinEventProgress { get; set; }
    public int OfferTextKey { get; set; }
    public List<RunningOfferPack> SubPacks { get; set; } = [];
}
