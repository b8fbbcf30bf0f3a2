/*
 * Turns avatar frame item ids into sprite names, tests which of the two forms a string has, and
 * computes expiry dates. The sprite methods assemble names from the game id and
 * VanityItemConstants, and the tests search for those same constants, so the two must change
 * together.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Orindel.Shared.Games;
using static Orindel.Shared.Items.VanityItemConstants;

namespace Orindel.Shared.Items;

/// <summary>Names the sprites of avatar frames and works out when a frame expires.</summary>
public static class VanityItemsSharedExtension
{
    /// <summary>
    /// Drops the prefix and splits the rest: "item_avf_leagues_3" leaves "leagues" and "3", which
    /// gives the game id followed by "_AvatarFrame_Leagues_3". Parts after the second are ignored,
    /// and a single part, as in "item_avf_default", selects the default sprite.
    /// </summary>
    public static string ItemStringToAvatarFrameIcon(this string itemId, GameId gameId)
    {
        var parts = itemId.Replace(AvatarFrameConfigPrefix, "").Split('_');
        return parts is [var category, var number, ..]
            ? ToAvatarFrameIconString(category, gameId, number)
            : ToDefaultAvatarFrameIconString(gameId);
    }

    public static string ToAvatarFrameIconString(string category, GameId gameId, string number) =>
        $"{gameId}{AvatarFrameInfix}{CapitalizeFirstLetter(category)}_{number}";

    /// <summary>
    /// Raises the first character only and leaves the rest alone; null and empty text come back
    /// unchanged.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? CapitalizeFirstLetter(string? text) =>
        string.IsNullOrEmpty(text) ? text : char.ToUpperInvariant(text[0]) + text[1..];

    public static string ToDefaultAvatarFrameIconString(this GameId gameId) => gameId + AvatarFrameDefaultSuffix;

    public static string ToDefaultTrackingAvatarFrameIconString() =>
        AvatarFrameConfigPrefix + AvatarFrameDefaultConfigSuffix;

    /// <summary>
    /// Looks for the sprite form, so the item id "item_avf_default" does not match.
    /// </summary>
    public static bool IsDefaultAvatarFrameString(this string text) => text.Contains(AvatarFrameDefaultSuffix);

    public static bool IsAvatarFrameConfigString(this string text) => text.Contains(AvatarFrameConfigPrefix);

    public static bool IsTextConfigString(this string text) => text.IsAvatarFrameConfigString();

    /// <summary>
    /// True for default sprites as well, because their suffix begins with the infix.
    /// </summary>
    public static bool IsAvatarFrameSpriteString(this string text) => text.Contains(AvatarFrameInfix);

    /// <summary>
    /// Null or empty text means no expiry. RoundtripKind keeps a trailing "Z" as UTC instead of
    /// converting to local time, and text that is not a date throws.
    /// </summary>
    public static DateTime ToExpiryDateFromDateTimeString(this string? text) =>
        string.IsNullOrEmpty(text)
            ? ItemConstants.DefaultItemExpiryDate
            : DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);

    /// <summary>
    /// Accepts fractions, so 1.5 adds ninety minutes, and keeps the kind of now. A result beyond
    /// the range of DateTime throws.
    /// </summary>
    public static DateTime ToExpiryDate(this float runtimeHours, DateTime now) => now.AddHours(runtimeHours);
}
