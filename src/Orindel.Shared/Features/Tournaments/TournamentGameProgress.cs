/*
 * Holds what one game of a tournament run came to: rank, score, refund flag and the items granted.
 */
using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Tournaments;

public sealed class TournamentGameProgress
{
    public string? GameId { get; set; }
    public int Rank { get; set; }
    public int Score { get; set; }
    public bool Refunded { get; set; }
    public ItemContainer Rewards { get; set; } = new();
    public List<Item> AdditionalGrantedItems { get; set; } = [];
}
