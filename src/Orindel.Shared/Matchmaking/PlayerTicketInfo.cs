/*
 * Records one player's balance, price and possible rewards for a match, and formats them as
 * indented text.
 */
using Orindel.Shared.Items;
using Orindel.Shared.Utilities;

namespace Orindel.Shared.Matchmaking;

/// <summary>What one player paid for a match and may win in it.</summary>
public sealed class PlayerTicketInfo
{
    public string PlayerId { get; set; } = "";
    public long OriginalBalance { get; set; }
    public Item[]? TicketPrice { get; set; }
    public Item[]? OriginalEntryCost { get; set; }

    /// <summary>By place; "0" is the winner's.</summary>
    public Dictionary<string, List<Item>> PotentialTicketRewards { get; set; } = [];
    public Dictionary<string, string> TicketData { get; set; } = [];

    /// <summary>
    /// A null OriginalEntryCost prints as nothing.
    /// </summary>
    public override string ToString() =>
        $"PlayerTicketInfo:\n\tPlayerId: {PlayerId}\n\tOriginalBalance: {OriginalBalance}\n"
        + $"\tOriginalEntryCost: {OriginalEntryCost?.ToItemString()}\n"
        + $"\tPotentialTicketRewards: \n{DescribeRewards(PotentialTicketRewards)}";

    /// <summary>
    /// Generic because PlayerRewardModifier passes int places and this class text ones. Each place
    /// gives a line and each of its items a deeper one; an empty map gives empty text. Places come
    /// in the dictionary's order, not sorted.
    /// </summary>
    internal static string DescribeRewards<TPlace>(Dictionary<TPlace, List<Item>> rewards)
        where TPlace : notnull =>
        string.Concat(
            rewards.Select(place =>
                $"\t\tPlace: {place.Key}\n{string.Concat(place.Value.Select(item => $"\t\t\t{item}\n"))}"
            )
        );
}
