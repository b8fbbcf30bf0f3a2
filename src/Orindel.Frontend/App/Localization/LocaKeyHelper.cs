/*
 * Joins fixed prefixes with ids from game data to form text keys, and amounts with sprite tags to
 * form finished markup. A key still has to go through L10N to become a text, whereas the icon and
 * amount strings can be shown as they are. LanguageTable compares keys ordinally, so prefixes and
 * ids must match the tables in case as well. Nothing here checks that a key exists.
 */
using Orindel.Frontend.Features.Leagues;
using Orindel.Shared.Definitions;
using Orindel.Shared.Items;

namespace Orindel.Frontend.App.Localization;

/// <summary>The text keys that are made from data, and amounts with their inline icons.</summary>
public static class LocaKeyHelper
{
    public static string GetItemNameKey(Item item) => GetItemNameKey(item.Id);

    public static string GetItemNameKey(string itemId) => "ItemName." + itemId;

    public static string GetMissionParameterKey(string itemId) => "Missions.Parameter." + itemId;

    /// <summary>
    /// Ids that count as table tickets share one sprite; any other name is used as the sprite's
    /// name unchanged.
    /// </summary>
    public static string GetIconFontText(string name) =>
        $"<sprite name={(ItemConstants.IsTableTicketId(name) ? "item_ticket_tables" : name)}>";

    public static string GetItemIconAmountText(ItemDefinition item) => GetItemIconAmountText(item.Id, item.Amount);

    public static string GetItemIconAmountText(Item item) => GetItemIconAmountText(item.Id, item.Amount);

    /// <summary>
    /// Puts the icon before the amount, which is grouped for the display culture: 1500 becomes
    /// 1,500 in English and 1.500 in German.
    /// </summary>
    public static string GetItemIconAmountText(string itemId, long amount) =>
        GetIconFontText(itemId) + amount.GetFormattedNumber();

    public static string GetAmountItemIconText(string itemId, long amount) =>
        amount.GetFormattedNumber() + GetIconFontText(itemId);

    /// <summary>
    /// Keeps fractions and does not group: 1500.5 stays 1500.5 in English. An int or long argument
    /// binds to the long overload instead, which groups.
    /// </summary>
    public static string GetAmountItemIconText(string itemId, float amount) =>
        amount.ToString(DisplayCulture.Current) + GetIconFontText(itemId);

    /// <summary>An item's inline icon and the factor that something counts it by, as "x2".</summary>
    public static string GetItemIconFactorText(string itemId, float factor) =>
        $"{GetIconFontText(itemId)} x{factor.ToString(DisplayCulture.Current)}";

    /// <summary>
    /// Contains the enum member's name, as in Language.German, so renaming a member changes the
    /// key.
    /// </summary>
    public static string GetLanguageKey(LanguageId language) => $"Language.{language}";

    public static string GetTableGroupNameKey(string tableGroupId) => "TableGroup." + tableGroupId;

    /// <summary>
    /// Tables of these two groups are named after the group: any table in Tutorial gives
    /// TableName.Tutorial. Elsewhere the group is left out, so equal table ids in different groups
    /// share a name.
    /// </summary>
    public static string GetTableNameKey(string tableGroupId, string tableId) =>
        "TableName." + (tableGroupId is "Tutorial" or "ZazoRira" ? tableGroupId : tableId);

    /// <summary>
    /// Tiers count from 0 in the data and from 1 in the keys: tier 0 gives TableGroupTier.1.
    /// </summary>
    public static string GetTableGroupTierNameKey(int tier) => $"TableGroupTier.{tier + 1}";

    public static string GetRuleSetNameKey(string ruleSetId) => "RuleSet." + ruleSetId;

    public static string GetAccountingModeNameKey(string accountingMode) => "AccountingMode." + accountingMode;

    /// <summary>
    /// Shifted by one like the tiers: division 2 gives a key ending in Division_3.
    /// </summary>
    public static string GetDivisionNameKey(string leagueId, int division) =>
        $"League.{leagueId}.Division_{division + 1}";

    public static string GetEcoScaleGroupBonusKey(string group) => group + ".Bonus";

    public static string GetEcoScaleFeatureNameKey(string group, string feature) => group + ".Feature." + feature;

    /// <summary>
    /// Not shifted, unlike tiers and divisions: rank 3 gives Vip.Rank_3.
    /// </summary>
    public static string GetVipRankNameKey(int rank) => $"Vip.Rank_{rank}";

    public static string GetPlayerStatisticNameKey(string statistic) => "PlayerStatistics." + statistic;

    public static string GetPlayerRegionShort(string? region) => "Region.Short." + RegionOrUnknown(region);

    public static string GetPlayerRegionFull(string? region) => "Region.Full." + RegionOrUnknown(region);

    public static string GetOfferTitle(string offerId) => "Offers.Title." + offerId;

    public static string GetOfferDescription(string offerId) => "Offers.Description." + offerId;

    public static string GetTrophyName(string trophyId) => "Trophy.Name." + trophyId;

    /// <summary>
    /// The flag selects the prefix, so the same album id leads to a different key as a short album.
    /// </summary>
    public static string GetStickerAlbumName(string album, bool isShortAlbum) =>
        (isShortAlbum ? "StickerCollection.SubAlbum." : "StickerCollection.Album.") + album;

    public static string GetStickerChapterName(string chapter) => "StickerCollection.Chapter." + chapter;

    /// <summary>
    /// Includes the chapter, so a sticker id needs to be unique only within its chapter.
    /// </summary>
    public static string GetStickerName(string chapter, string sticker) =>
        $"StickerCollection.Sticker.{chapter}_{sticker}";

    /// <summary>
    /// Gives both region keys the same fallback: null or empty leads to Region.Short.NA and
    /// Region.Full.NA.
    /// </summary>
    private static string RegionOrUnknown(string? region) => string.IsNullOrEmpty(region) ? "NA" : region;
}
