/*
 * Answers the questions of a deal and a trick from the cards passed in: what a card is and scores,
 * which cards may go aside, which may be played and who takes the trick. Scoring and the dog
 * checks build on the predicates over rank and suit. Legality and winning both start from
 * GetHighestLeadingCard and GetHighestTrumpCard, and GetWinningCardIndex replays a trick through
 * IsCardWinningTrick. Nothing is kept between calls; trick cards must come in playing order,
 * because the lead is found by position.
 */
using Orindel.Games.Tarot.Rules.Model;
using static Orindel.Games.Tarot.Rules.CoreGame.TarotCoreGameSettings;

namespace Orindel.Games.Tarot.Rules.CoreGame;

/// <summary>The rules of play, as functions without side effects. They never change the lists they are given.</summary>
public static class TarotSharedCoreGameUtils
{
    /// <summary>
    /// The Excuse has no suit of its own, so IsTrump is false for it and rules about trumps must
    /// test for it separately.
    /// </summary>
    public static bool IsExcuse(TarotRank rank, TarotSuit suit) =>
        rank == TarotRank.Excuse && suit == TarotSuit.Undefined;

    /// <summary>
    /// The "or" joins the two ranks inside the pattern, so both need the trump suit: the One of a
    /// colour is no oudler.
    /// </summary>
    public static bool IsOudler(TarotRank rank, TarotSuit suit) =>
        IsExcuse(rank, suit) || suit == TarotSuit.Trump && rank is TarotRank.One or TarotRank.TwentyOne;

    public static bool IsTrump(TarotRank rank, TarotSuit suit) => suit == TarotSuit.Trump;

    public static bool IsKing(TarotRank rank, TarotSuit suit) => PipSuits.Contains(suit) && rank == TarotRank.King;

    private static bool IsPip(TarotRank rank, TarotSuit suit) => PipSuits.Contains(suit) && PipRanks.Contains(rank);

    private static bool IsJack(TarotRank rank, TarotSuit suit) => PipSuits.Contains(suit) && rank == TarotRank.Jack;

    private static bool IsKnight(TarotRank rank, TarotSuit suit) => PipSuits.Contains(suit) && rank == TarotRank.Knight;

    private static bool IsQueen(TarotRank rank, TarotSuit suit) => PipSuits.Contains(suit) && rank == TarotRank.Queen;

    /// <summary>A pip card, jack, knight or queen: what may go aside before any trump.</summary>
    private static bool IsLowSuitCard(ITarotCard card) =>
        IsPip(card.Rank, card.Suit)
        || IsJack(card.Rank, card.Suit)
        || IsKnight(card.Rank, card.Suit)
        || IsQueen(card.Rank, card.Suit);

    /// <summary>
    /// The pack of 78 less the dog, shared out: 24 cards each for three players, 18 for four, 15
    /// for five. Zero players throws.
    /// </summary>
    public static int GetNumberOfDealCards(int numberOfPlayers) => (numberOfPlayers < 5 ? 72 : 75) / numberOfPlayers;

    /// <summary>
    /// Tied to GetNumberOfDealCards: 4 * 18 + 6 and 5 * 15 + 3 both make 78, so change the two
    /// together.
    /// </summary>
    public static int GetNumberOfDogCards(int numberOfPlayers) => numberOfPlayers < 5 ? 6 : 3;

    public static float GetCardScoreValue(TarotRank rank, TarotSuit suit, bool ignoreExcuse = true)
    {
        // By default the Excuse counts nothing; with ignoreExcuse false it falls through to the
        // oudler score below.
        if (ignoreExcuse && IsExcuse(rank, suit))
            return 0;
        if (suit == TarotSuit.Trump)
            return rank is TarotRank.One or TarotRank.TwentyOne ? OudlerScore : TrumpScore;
        if (IsExcuse(rank, suit))
            return OudlerScore;
        if (IsPip(rank, suit))
            return PipScore;
        if (IsJack(rank, suit))
            return JackScore;
        if (IsKnight(rank, suit))
            return KnightScore;
        if (IsQueen(rank, suit))
            return QueenScore;
        // A rank and suit that fit no class score 0 instead of throwing.
        return IsKing(rank, suit) ? KingScore : 0;
    }

    public static float GetCardScoreValue(ITarotCard card, bool ignoreExcuse = true) =>
        GetCardScoreValue(card.Rank, card.Suit, ignoreExcuse);

    public static float GetCardsScoreSum(IEnumerable<ITarotCard> cards, bool ignoreExcuse = true) =>
        cards.Sum(card => GetCardScoreValue(card, ignoreExcuse));

    /// <summary>Neither trumps, the Excuse nor kings; failing those, anything but oudlers and kings.</summary>
    public static List<TarotCardVo> GetDiscardableDogCards(IEnumerable<TarotCardVo> cardList)
    {
        List<TarotCardVo> cards = [.. cardList];
        List<TarotCardVo> plain =
        [
            .. cards.Where(card =>
                !IsTrump(card.Rank, card.Suit) && !IsExcuse(card.Rank, card.Suit) && !IsKing(card.Rank, card.Suit)
            ),
        ];
        // The fallback lets in trumps other than oudlers. Kings and oudlers stay out either way,
        // so the result can be empty.
        return plain.Count > 0
            ? plain
            : [.. cards.Where(card => !IsOudler(card.Rank, card.Suit) && !IsKing(card.Rank, card.Suit))];
    }

    /// <summary>No oudler or king aside, and a trump only when the hand keeps no other suit card below the king.</summary>
    public static bool AreDogCardsValid(IEnumerable<ITarotCard> playerHandCards, IEnumerable<ITarotCard> dogCards)
    {
        List<ITarotCard> dog = [.. dogCards];
        if (dog.Any(card => IsOudler(card.Rank, card.Suit) || IsKing(card.Rank, card.Suit)))
            return false;
        // Once a trump is aside, one pip, jack, knight or queen in playerHandCards is enough to
        // refuse; kings there do not count.
        return !dog.Any(card => IsTrump(card.Rank, card.Suit)) || !playerHandCards.Any(IsLowSuitCard);
    }

    /// <summary>The lead card is the first that is not the Excuse; the highest of its suit in the trick.</summary>
    public static ITarotCard? GetHighestLeadingCard(IEnumerable<ITarotCard> trickCards)
    {
        // Stays null for an empty trick or one holding just the Excuse. For Excuse, 5, 9 of one
        // colour, then a trump, the 5 sets the suit and the 9 is returned.
        ITarotCard? highest = null;
        foreach (var card in trickCards)
        {
            if (highest is null)
            {
                if (card.Rank != TarotRank.Excuse)
                    highest = card;
            }
            else if (card.Suit == highest.Suit && card.Rank > highest.Rank)
                highest = card;
        }
        return highest;
    }

    /// <summary>
    /// MaxBy gives null, not an exception, when no trump has been played.
    /// </summary>
    public static ITarotCard? GetHighestTrumpCard(IEnumerable<ITarotCard> trickCards) =>
        trickCards.Where(card => card.Suit == TarotSuit.Trump).MaxBy(card => card.Rank);

    public static bool TryGetCardsOfSuit<TCard>(IEnumerable<TCard> cards, TarotSuit suit, out List<TCard> cardsOfSuit)
        where TCard : ITarotCard
    {
        // The list is assigned even when the result is false; it is then empty, not null.
        cardsOfSuit = [.. cards.Where(card => card.Suit == suit)];
        return cardsOfSuit.Count > 0;
    }

    public static bool IsValidTrickCard(
        ITarotCard card,
        IEnumerable<ITarotCard> playerHandCards,
        IEnumerable<ITarotCard> trickCards
    )
    {
        List<ITarotCard> trick = [.. trickCards];
        List<ITarotCard> hand = [.. playerHandCards];
        // Three free choices: leading, playing after a lone Excuse, which sets no suit, and
        // playing the Excuse itself.
        if (trick.Count == 0 || trick is [{ Rank: TarotRank.Excuse }] || card.Rank == TarotRank.Excuse)
            return true;
        var lead = GetHighestLeadingCard(trick);
        if (lead is null)
            return true;
        var highestTrump = GetHighestTrumpCard(trick);
        // While the trick has no trump, any trump in hand counts as higher.
        bool HoldsHigherTrump() =>
            hand.Any(held => held.Suit == TarotSuit.Trump && (highestTrump is null || held.Rank > highestTrump.Rank));

        if (card.Suit == lead.Suit)
        {
            if (lead.Suit != TarotSuit.Trump)
                return true;
            // The lead is itself a trump here, so highestTrump cannot be null. With 12 the
            // highest, a hand of 5 and 15 may not play the 5; a hand of 5 and 9 may play either.
            return card.Rank > highestTrump!.Rank || !HoldsHigherTrump();
        }
        // Following suit comes before trumping, so this must precede the trump branch.
        if (hand.Any(held => held.Suit == lead.Suit))
            return false;
        if (card.Suit == TarotSuit.Trump)
        {
            if (highestTrump is null || card.Rank > highestTrump.Rank)
                return true;
            // Trumping in under the highest trump is allowed when the hand has nothing above it.
            return !hand.Any(held => held.Suit == TarotSuit.Trump) || !HoldsHigherTrump();
        }
        if (card.Suit == TarotSuit.Undefined)
            return true;
        // A card of another colour may be thrown off when the hand has neither the suit led nor a
        // trump.
        return !hand.Any(held => held.Suit == TarotSuit.Trump);
    }

    /// <summary>
    /// Here trickCards are the cards played before this one, without the card itself.
    /// </summary>
    public static bool IsCardWinningTrick(ITarotCard card, IEnumerable<ITarotCard> trickCards)
    {
        List<ITarotCard> trick = [.. trickCards];
        var lead = GetHighestLeadingCard(trick);
        if (lead is null)
            return true;
        var highestTrump = GetHighestTrumpCard(trick);
        if (card.Suit == TarotSuit.Trump && (highestTrump is null || card.Rank > highestTrump.Rank))
            return true;
        if (card.Suit != lead.Suit)
            return false;
        // The lead is already the best of its suit. Any trump in the trick beats a colour card,
        // and a higher trump has returned above.
        return highestTrump is null && card.Rank > lead.Rank;
    }

    /// <summary>The trick's winner by playing order: the card that took the lead last.</summary>
    public static int GetWinningCardIndex(IReadOnlyList<ITarotCard> trickCards)
    {
        // Each card is judged against those before it: for Excuse, 5, 9 of one colour the winner
        // moves from 0 to 1 to 2. An empty trick also gives 0.
        var winner = 0;
        for (var index = 1; index < trickCards.Count; index++)
            if (IsCardWinningTrick(trickCards[index], trickCards.Take(index)))
                winner = index;
        return winner;
    }
}
