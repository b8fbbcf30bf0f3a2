/*
 * Computes hashes by which tables can be compared across processes, unlike GetHashCode for
 * strings. It works upwards: a card hashes its id, a pile its sorted card hashes, a table its
 * sorted pile hashes. Both sides must use the same prefix and sort rules, or equal tables will
 * differ.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Shared.CoreGame;

public static class CustomHashCodeUtils
{
    public static string GetCustomHashCode(string text) =>
        Convert.ToBase64String(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Only the id counts, so a hidden card and the same card face up hash alike.
    /// </summary>
    public static string GetCustomHashCode<TSuit, TRank>(ICard<TSuit, TRank>? card)
        where TSuit : struct, Enum
        where TRank : struct, Enum =>
        card is null ? "" : GetCustomHashCode(card.Id.ToString(CultureInfo.InvariantCulture));

    /// <summary>A pile's hash, which the order of its cards does not change.</summary>
    public static string GetCustomHashCode<TPile, TSuit, TRank>(
        TPile pileTypeEnum,
        int pileIndex,
        IEnumerable<ICard<TSuit, TRank>>? pileCards,
        bool includeIndex
    )
        where TPile : struct, Enum
        where TSuit : struct, Enum
        where TRank : struct, Enum
    {
        if (pileIndex < 0 || pileCards is null)
            return "";

        // Without the prefix, two piles with the same cards hash alike; with it, type and index
        // tell them apart, even when empty.
        var prefix = includeIndex ? $"{pileTypeEnum}_{pileIndex}_" : "";
        return GetCustomHashCode(prefix + GetCustomHashCodeByItems(pileCards.OrderBy(card => card.Id)));
    }

    /// <summary>The hash of a whole table.</summary>
    public static string GetCustomHashCode(IEnumerable<IPileSnapshot>? pileSnapshots) =>
        GetCustomHashCodeByItems(pileSnapshots?.OrderBy(pile => pile.SortKey));

    /// <summary>
    /// Joins the hashes in the order given, so callers must sort first.
    /// </summary>
    public static string GetCustomHashCodeByItems(IEnumerable<ICustomHashCode>? list) =>
        list is null ? "" : GetCustomHashCode(string.Concat(list.Select(item => item.GetCustomHashCode())));

    /// <summary>
    /// Gives lowercase hex, unlike the Base64 of the other hashes.
    /// </summary>
    public static string Sha256(string value) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(value)));
}
