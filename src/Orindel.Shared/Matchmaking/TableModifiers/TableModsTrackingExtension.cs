/*
 * Turns modifier types into tracking texts, and finds or removes such a text inside an item id.
 */
using System.Globalization;

namespace Orindel.Shared.Matchmaking.TableModifiers;

public static class TableModsTrackingExtension
{
    public const string Undefined = "none";
    public const string MultiXp = "multi_xp";
    public const string MultiLeaguePoints = "multi_league_points";
    public const string GuaranteedPack = "guaranteed_collection_pack";
    public const string PackUpgrade = "collection_pack_upgrade";

    /// <summary>
    /// Searched in this order; the first text that the item id contains wins.
    /// </summary>
    private static readonly string[] kinds = [MultiXp, MultiLeaguePoints, GuaranteedPack, PackUpgrade];

    public static string ToTableModsTypeString(this TableModsType type, float multiplier = -1)
    {
        // The default of -1 leaves the factor out, while MultiXp with 2 gives "multi_xp_2.00". The
        // invariant culture keeps the decimal point in each language.
        var factor = multiplier > -1 ? "_" + multiplier.ToString("F2", CultureInfo.InvariantCulture) : "";
        return type switch
        {
            TableModsType.MultiXp => MultiXp + factor,
            TableModsType.MultiLeaguePoints => MultiLeaguePoints + factor,
            TableModsType.GuaranteedPack => GuaranteedPack,
            TableModsType.PackUpgrade => PackUpgrade,
            _ => Undefined,
        };
    }

    /// <summary>The modifier's tracking text inside an item id, or the empty text.</summary>
    public static string ContainsTableModsInfo(this string itemId) => kinds.FirstOrDefault(itemId.Contains, "");

    /// <summary>
    /// Removes each occurrence of the kind's own text and leaves a factor standing:
    /// "x_multi_xp_2.00" becomes "x__2.00".
    /// </summary>
    public static string RemoveTableModsInfo(this string itemId) =>
        itemId.ContainsTableModsInfo() is { Length: > 0 } kind ? itemId.Replace(kind, "") : itemId;
}
