/*
 * Keeps an ordered list of cards under a pile type and index, with index 0 at the bottom and the
 * last card on top. Lookups scan the list by id or by suit and rank and return null when nothing
 * matches. Derived piles state their rules by overriding the Can methods, which the mutating
 * methods do not consult, so a caller must ask first.
 */
using System.ComponentModel;

namespace Orindel.Shared.CoreGame.CardGame;

/// <summary>A pile's address and its cards, from the bottom up. Only the address travels.</summary>
public abstract class Pile<TCard, TPileEnum, TSuitEnum, TRankEnum>
    where TCard : class, ICard<TSuitEnum, TRankEnum>
    where TPileEnum : struct, Enum
    where TSuitEnum : struct, Enum
    where TRankEnum : struct, Enum
{
    protected readonly List<TCard> cards = [];

    [DefaultValue(-1)]
    public TPileEnum Type { get; set; }

    [DefaultValue(-1)]
    public int Index { get; set; }

    public bool HasCard(TCard card) => HasCard(card.Id);

    public bool HasCard(int cardId) => GetCardById(cardId) is not null;

    public bool HasCard(TRankEnum rank, TSuitEnum suit) => GetFirstCardBySuitAndRank(suit, rank) is not null;

    public void AddCard(TCard card)
    {
        // A card whose id is already present is logged and left out; AddCards, AppendCard and the
        // insertions make no such check.
        if (HasCard(card))
            Console.WriteLine($"card with id {card.Id} already exists on pile {Type} with index {Index}");
        else
            cards.Add(card);
    }

    public void AddCards(IEnumerable<TCard> newCards) => cards.AddRange(newCards);

    /// <summary>
    /// Goes by the card type's equality, which for CardVo means the same object; the overload with
    /// an id removes every card that has it.
    /// </summary>
    public void RemoveCard(TCard card) => cards.Remove(card);

    public void RemoveCard(int cardId) => cards.RemoveAll(card => card.Id == cardId);

    public TCard? GetTopCard() => cards.LastOrDefault();

    public TCard? GetCardById(int cardId) => cards.Find(card => card.Id == cardId);

    public TCard GetCardAtPositionIndex(int position) => cards[position];

    public void AddCardAtPositionIndex(TCard card, int position) => cards.Insert(position, card);

    public TCard? GetFirstCardBySuitAndRank(TSuitEnum suit, TRankEnum rank) =>
        cards.Find(card => card.Suit.Equals(suit) && card.Rank.Equals(rank));

    public List<TCard> GetCardsByRank(TRankEnum rank) => cards.FindAll(card => card.Rank.Equals(rank));

    /// <summary>The pile's own list, not a copy.</summary>
    public List<TCard> GetCards() => cards;

    public int GetCardsAmount() => cards.Count;

    public void AppendCard(TCard card) => cards.Add(card);

    public void PrependCard(TCard card) => cards.Insert(0, card);

    public TCard ReplaceCardAtPosition(TCard card, int position)
    {
        var replaced = GetCardAtPositionIndex(position);
        // Removing first keeps the position right: in [A, B, C], replacing 1 with X gives [A, C],
        // then [A, X, C]. The last position works too, as Insert accepts an index equal to the
        // count.
        RemoveCard(replaced);
        AddCardAtPositionIndex(card, position);
        return replaced;
    }

    /// <summary>
    /// Refuses by default, so a pile type accepts only what it overrides.
    /// </summary>
    public virtual bool CanAppendCard(TCard card) => false;

    public virtual bool CanPrependCard(TCard card) => false;

    public virtual bool CanReplaceCardAtPosition(TCard card, int position) => false;
}
