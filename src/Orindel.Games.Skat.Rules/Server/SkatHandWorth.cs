using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceGameTypeAction;

namespace Orindel.Games.Skat.Rules.Server;

/// <summary>How good a hand is for each game, judged by rule of thumb: trumps, jacks, aces and safe null suits.</summary>
internal static class SkatHandWorth
{
    public static readonly SimSkatAnnounceGameTypeAction[] TrumpGames =
    [
        DiamondsTrump,
        HeartsTrump,
        SpadesTrump,
        ClubsTrump,
        Grand,
    ];

    /// <summary>The game's value with the cards given, announced plainly.</summary>
    public static int Value(
        IReadOnlyCollection<int> cards,
        SimSkatAnnounceGameTypeAction game,
        SimSkatAnnounceHandGameAction hand
    ) =>
        SimSkatHelper.CalculateGameValue(
            SimSkatHelper.CalculateTops(cards, game, out _),
            hand,
            game,
            SimSkatAnnounceMultiplierAction.Basic
        );

    /// <summary>Whether a declarer could hope to win the game with these ten cards and a skat still to come.</summary>
    public static bool IsPlayable(IReadOnlyCollection<int> cards, SimSkatAnnounceGameTypeAction game, bool easy)
    {
        if (game == NullGame)
            return !easy && IsSafeNull(cards);

        var jacks = cards.Count(IsJack);
        var sideAces = cards.Count(card =>
            !SimSkatHelper.IsTrump(card, game) && SimSkatHelper.CardRank(card) == (int)SimSkatRankValue.Ace
        );
        if (game == Grand)
            return !easy && (jacks >= 2 && sideAces >= 3 || jacks >= 3 && sideAces >= 2 || jacks == 4 && sideAces >= 1);

        var trumps = cards.Count(card => SimSkatHelper.IsTrump(card, game));
        var guardedTens = cards.Count(card =>
            !SimSkatHelper.IsTrump(card, game)
            && SimSkatHelper.CardRank(card) == (int)SimSkatRankValue.Ten
            && cards.Contains(card + 1)
        );
        return easy
            ? trumps >= 6
            : trumps >= 6
                || trumps == 5 && (sideAces + guardedTens >= 2 || jacks >= 2 && sideAces + guardedTens >= 1)
                || trumps == 4 && jacks >= 2 && sideAces >= 2;
    }

    /// <summary>The most this hand can bid: the best value among the games it could play with the skat taken.</summary>
    public static int BiddingLimit(IReadOnlyCollection<int> cards, bool easy)
    {
        var limit = TrumpGames
            .Where(game => IsPlayable(cards, game, easy))
            .Select(game => Value(cards, game, SimSkatAnnounceHandGameAction.TakeSkat))
            .DefaultIfEmpty(0)
            .Max();
        return IsPlayable(cards, NullGame, easy) ? Math.Max(limit, (int)SimSkatNullValue.Null) : limit;
    }

    /// <summary>How many of the game's trumps the cards hold, jacks counted twice: the measure for choosing a suit.</summary>
    public static int TrumpStrength(IReadOnlyCollection<int> cards, SimSkatAnnounceGameTypeAction game) =>
        cards.Where(card => SimSkatHelper.IsTrump(card, game)).Sum(card => IsJack(card) ? 2 : 1);

    /// <summary>
    /// No suit can be forced on the declarer: each suit's n-th lowest card, counted from 0, stands no higher than 2n in
    /// the null order, so there is always a card below the others' to play.
    /// </summary>
    public static bool IsSafeNull(IReadOnlyCollection<int> cards) =>
        cards
            .GroupBy(SimSkatHelper.CardSuit)
            .All(suit =>
                suit.Select(card => SimSkatHelper.NullOrder(SimSkatHelper.CardRank(card)))
                    .Order()
                    .Select((order, index) => order <= 2 * index)
                    .All(safe => safe)
            );

    public static bool IsJack(int card) => SimSkatHelper.CardRank(card) == (int)SimSkatRankValue.Jack;
}
