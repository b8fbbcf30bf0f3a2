/*
 * Combines the conditions for showing an offer with what it shows. The conditions cover dates,
 * level, install and login age, balances, revenue, collections and events; the content is the
 * packs, with the spots and interstitials that present them. It is plain data and evaluates none
 * of its conditions itself.
 */
namespace Orindel.Shared.Definitions.Offers;

/// <summary>A selection of packs for a chosen audience. A bound without a value doesn't restrict.</summary>
public sealed class OfferDefinition
{
    public string Id { get; set; } = "";
    public bool IsActive { get; set; }

    /// <summary>Orders the offers of one spot, higher first.</summary>
    public int Priority { get; set; }
    /// <summary>
    /// Null leaves this end of the time window open, so an offer without both dates isn't limited
    /// by date.
    /// </summary>
    public DateTime? StartTime { get; set; }
    public DateTime? EndTime { get; set; }
    public string? Categorization { get; set; }
    public int? MinLevel { get; set; }
    public int? MaxLevel { get; set; }
    public int? RunTime { get; set; }
    public int? CooldownTime { get; set; }
    public int? MaxBuys { get; set; }
    public int? MinDaysSinceInstall { get; set; }
    public int? MaxDaysSinceInstall { get; set; }
    public int? MinDaysSinceLogin { get; set; }
    public int? MaxDaysSinceLogin { get; set; }
    /// <summary>
    /// Balance bounds are lists with one amount per item; an empty list, not null, means no bound.
    /// </summary>
    public ItemDefinition[] MinBalance { get; set; } = [];
    public ItemDefinition[] MaxBalance { get; set; } = [];

    /// <summary>Bound the virtual lifetime revenue in place of the real one.</summary>
    public bool UseVirtualLtr { get; set; }
    public int? MinTotalLtr { get; set; }
    public int? MaxTotalLtr { get; set; }
    public int? MinPeriodLtr { get; set; }
    public int? MaxPeriodLtr { get; set; }
    public int? LtrPeriodDays { get; set; }
    public bool? UseLuckBasedForPeriod { get; set; }
    public int? MinComfortZone { get; set; }
    public int? MaxComfortZone { get; set; }
    public float? RecentPayRateDays { get; set; }
    public float? RecentPayRateFactor { get; set; }
    /// <summary>
    /// Null differs from false: null sets no condition, while false is a value of its own.
    /// </summary>
    public bool? CollectionDefaultAlbumActive { get; set; }
    public int? MinCollectionHoursLeft { get; set; }
    public int? MaxCollectionHoursLeft { get; set; }
    public float? MinCollectionCompletion { get; set; }
    public float? MaxCollectionCompletion { get; set; }
    /// <summary>
    /// Both group lists are null by default, unlike Packages, so a reader must allow for null as
    /// well as empty.
    /// </summary>
    public OfferGroupId[]? EnabledGroupIds { get; set; }
    public OfferGroupId[]? DisabledGroupIds { get; set; }
    public OfferPack[] Packages { get; set; } = [];
    /// <summary>
    /// Not nullable, so a missing value reads as 0 and can't be told from a 0 that was set.
    /// </summary>
    public int PickMaxPacks { get; set; }
    public OfferSpot[] OfferSpots { get; set; } = [];
    public OfferInterstitial[] Interstitials { get; set; } = [];
    /// <summary>
    /// Starts as false, not null, so null appears only when it is assigned.
    /// </summary>
    public bool? IsEventFeatureOffer { get; set; } = false;
    public int? MinEventBaseTable { get; set; }
    public int? MaxEventBaseTable { get; set; }
    public int? MinEventMinutesLeft { get; set; }
    public int? MaxEventMinutesLeft { get; set; }
    public int? MinEventProgress { get; set; }
    public int? OfferTextKey { get; set; }
    public int? MinASTE { get; set; }
    public int? MaxASTE { get; set; }
}

/// <summary>
/// Wraps a group's number in an object. As a class it compares by reference, so lookups in the
/// group lists have to compare Id.
/// </summary>
public sealed class OfferGroupId
{
    public int Id { get; set; }
}
