using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Server.Matches.Cards;

/// <summary>
/// Shuffles a deck afresh for a deal: its faces, and apart from them its ids, so that an id gives nothing away. The
/// cards that a stacked deal fixes are taken out of the deck first; those whose id is left open are numbered with the
/// rest.
/// </summary>
public static class CardDeal
{
    /// <param name="deck">A new deck, numbered; it is shuffled in place and loses the fixed cards.</param>
    /// <param name="fixedCards">By seat, or by any place that the game names, the cards that the deal fixes.</param>
    /// <returns>The fixed cards, numbered, in the order given; the deck is what is left.</returns>
    public static List<TCard>[] Shuffle<TCard, TSuit, TRank>(
        CoreGameRandom random,
        List<TCard> deck,
        IReadOnlyList<IReadOnlyList<TCard>> fixedCards
    )
        where TCard : CardVo<TSuit, TRank>
        where TSuit : struct, Enum
        where TRank : struct, Enum
    {
        var ids = deck.ConvertAll(card => card.Id);
        random.Shuffle(deck);
        random.Shuffle(ids);

        List<TCard>[] picked = [.. fixedCards.Select(cards => cards.Select(Pick).ToList())];
        var unnumbered = picked.SelectMany(cards => cards).Where(card => card.Id < 0).Concat(deck);
        foreach (var (card, id) in unnumbered.ToList().Zip(ids))
            card.Id = id;
        return picked;

        TCard Pick(TCard card)
        {
            deck.Remove(deck.Find(other => SameFace(other, card))!);
            ids.Remove(card.Id);
            return card;
        }
    }

    public static bool SameFace<TSuit, TRank>(CardVo<TSuit, TRank> card, CardVo<TSuit, TRank> other)
        where TSuit : struct, Enum
        where TRank : struct, Enum =>
        EqualityComparer<TSuit>.Default.Equals(card.Suit, other.Suit)
        && EqualityComparer<TRank>.Default.Equals(card.Rank, other.Rank);

    /// <summary>
    /// A stacked deal's cards, such as "QH 8S#16 Jo": each face in the game's own notation, and after "#" an id that
    /// the client knows; a card without one has -1.
    /// </summary>
    public static List<TCard> Stacked<TCard>(string? cards, Func<string, int, TCard> parse) =>
        [
            .. (cards?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [])
                .Select(card => card.Split('#'))
                .Select(parts => parse(parts[0], parts is [_, var id] ? int.Parse(id) : -1)),
        ];
}
