using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Rules.Server.Tutorial;

/// <summary>
/// The 108 cards of the tutorial, stacked: some ids get the faces that the table's steps point at, the rest are handed
/// out by rank in id order, and whatever nobody asks for goes to the bottom of the stock, the threes lowest.
/// </summary>
internal sealed class CanastaTutorialDeck
{
    private readonly List<CanastaCardVo> cards = CanastaDeck.New();
    private readonly HashSet<int> pinned = [];
    private readonly HashSet<int> used = [];

    /// <summary>Gives card <paramref name="id"/> a face, swapping faces with a card that had it.</summary>
    public CanastaTutorialDeck Pin(int id, CanastaRank rank, CanastaSuit suit)
    {
        var card = cards[id];
        var other = cards.First(other =>
            !pinned.Contains(other.Id) && other.Rank == rank && (rank == CanastaRank.Joker || other.Suit == suit)
        );
        (other.Rank, other.Suit, card.Rank, card.Suit) = (card.Rank, card.Suit, other.Rank, other.Suit);
        pinned.Add(id);
        return this;
    }

    public CanastaCardVo Id(int id) =>
        used.Add(id) ? cards[id] : throw new InvalidOperationException($"The tutorial deals card {id} twice.");

    /// <summary>Free cards of these ranks, each the one with the lowest id.</summary>
    public List<CanastaCardVo> Ranks(params CanastaRank[] ranks) =>
        [
            .. ranks.Select(rank =>
                Id(cards.First(card => card.Rank == rank && !used.Contains(card.Id) && !pinned.Contains(card.Id)).Id)
            ),
        ];

    /// <summary>The stock below the scripted draws, top last: the threes lie at the very bottom.</summary>
    public List<CanastaCardVo> Rest() =>
        [.. cards.Where(card => !used.Contains(card.Id)).OrderByDescending(card => card.Rank == CanastaRank.Three)];
}
