/*
 * Defines the item ids, builds the numbered and composed ones, and tests which kind an id is. Ids
 * of a family are a prefix plus a number or further parts, so the builders and the tests must keep
 * using the same prefix constants. Some tests look for their text anywhere in the id and others
 * only at its start, which decides what else they match.
 */
using System.Globalization;
using Orindel.Shared.Matchmaking;

namespace Orindel.Shared.Items;

/// <summary>The scheme of item ids.</summary>
public static class ItemConstants
{
    /// <summary>Soft currency: chips.</summary>
    public const string SC = "item_sc";
    public const string HC = "item_hc";
    public const string XP = "item_xp";
    public const string VipPoint = "item_vip";
    public const string LeaguePoint = "item_league_point";
    public const string LeaguePointNewEconomy = "item_league_point_ne";
    public const string LeagueBonusPoint = "item_league_bonus";
    public const string LeagueRushPoint = "item_league_rush_point";
    public const string ClubLeaguePoint = "item_club_point";
    public const string ClubLeagueClubPoint = "item_club_point_club";
    public const string ClubLeagueBonusPoint = "item_club_league_bonus";
    public const string ClubActivityFeedGiftItemSc = "item_club_gift_item_sc";
    public const string EventCurrencyPrefix = "item_ec_";
    public const string Timer = "item_timer";
    public const string WelcomeGiftVoucher = "item_welcome_gift_voucher";
    public const string FtueMission5 = "item_ftue_mission_5";
    public const string TournamentTrophy = "item_tournament_trophy";
    public const string StickerDuplicatePoint = "item_sticker_duplicate_point";
    public const string MissionPoint = "item_mission_point";
    public const string TableTicketPrefix = "item_tt_";
    /// <summary>
    /// Equals the ticket prefix without its last underscore, so IsTableTicketId is false for the
    /// bare group id.
    /// </summary>
    public const string TableTicketGroupId = "item_tt";
    public const string StickerPackPrefix = "item_sticker_pack_";
    public const string StickerGroupId = "item_sticker_pack";
    public const string CollectionsJokerPrefix = "item_sticker_joker_";
    public const string CollectionsJokerGroupId = "item_sticker_joker";
    public const string TableTicketSpriteIconName = "item_ticket_tables";
    public const string EquivalentPriceConversionTableCategory = "equivalent_price_conversion_table";

    /// <summary>
    /// Stands for "does not expire": ItemProperties starts with it, and Expires compares against
    /// this exact value.
    /// </summary>
    public static readonly DateTime DefaultItemExpiryDate = new(9999, 12, 31, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Builds a new list of 24 ids on each access: four plain ids, sticker packs 1 to 5, jokers 3
    /// to 5 and tickets for tables 1 to 12. The second argument of Range is a count, so Range(3, 3)
    /// yields 3, 4 and 5.
    /// </summary>
    public static List<string> ValidShopItems =>
        [
            SC,
            XP,
            VipPoint,
            LeaguePoint,
            .. Enumerable.Range(1, 5).Select(GetStickerPackId),
            .. Enumerable.Range(3, 3).Select(GetCollectionsJokerId),
            .. Enumerable
                .Range(1, 12)
                .Select(table => GetTableTicketId(TableGroupCategoryIds.FixedEntry, $"table_{table}")),
        ];

    public static string GetStickerPackId(int number) => StickerPackPrefix + number;

    public static string GetCollectionsJokerId(int number) => CollectionsJokerPrefix + number;

    public static string GetTableTicketId(string tableCategoryId, string tableId) =>
        $"{TableTicketPrefix}{tableCategoryId}_{tableId}";

    /// <summary>
    /// Joins all digits in the id and parses them, so "item_sticker_joker_4" gives 4. Digits
    /// elsewhere in the id would become part of the number, and an id without digits throws.
    /// </summary>
    public static int GetJokerRarity(string jokerId) =>
        int.Parse(string.Concat(jokerId.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);

    public static bool IsStickerPackId(string id) => id.StartsWith(StickerPackPrefix, StringComparison.Ordinal);

    public static bool IsCollectionJokerId(string id) =>
        id.StartsWith(CollectionsJokerPrefix, StringComparison.Ordinal);

    public static bool IsTableTicketId(string id) => id.Contains(TableTicketPrefix);

    /// <summary>
    /// Matches the text anywhere, so "item_club_gift_item_sc" counts as chips too.
    /// </summary>
    public static bool IsChipsId(string id) => id.Contains(SC);

    public static bool IsXpId(string id) => id.Contains(XP);

    /// <summary>
    /// Also true for LeaguePointNewEconomy, whose id begins with the same text.
    /// </summary>
    public static bool IsLeaguePointId(string id) => id.Contains(LeaguePoint);

    /// <summary>
    /// Also true for ClubLeagueClubPoint, since "item_club_point_club" contains "item_club_point".
    /// </summary>
    public static bool IsClubPointsId(string id) => id.Contains(ClubLeaguePoint);

    /// <summary>
    /// Needs an exact match with a listed id, unlike the tests above.
    /// </summary>
    public static bool IsValidShopItem(string id) => ValidShopItems.Contains(id);
}
