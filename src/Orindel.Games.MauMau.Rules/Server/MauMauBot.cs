using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Server;

/// <summary>How closely a bot plays.</summary>
internal enum MauMauLevel
{
    /// <summary>Plays the first card that fits and forgets the call now and then.</summary>
    Easy,

    /// <summary>Stacks and answers draw-twos, keeps its nominate-suit cards for last, sheds its dearest cards first.</summary>
    Medium,

    /// <summary>
    /// Weighs each card it may play: the points it sheds, what it can follow with, a skip it can play on from, a
    /// draw-two against a short hand, a suit the next player has shown they lack; it keeps its nominate-suit cards for a
    /// block or the end, and wishes for a suit it holds that the next player lacks.
    /// </summary>
    Strong,
}

/// <summary>
/// Plays from the seat's model and what the others have shown the table alone. Every level calls the last card, the
/// easy one not always. A turn played for an absent player is the table's bot's.
/// </summary>
internal sealed class MauMauBot(MauMauLevel level)
{
    private const int Draw = 53;
    private const int Call = 52;

    public SimAction Choose(
        MauMauClientDataModel view,
        IReadOnlyList<SimAction> legal,
        MauMauSightings.Shown? next = null
    )
    {
        var actions = legal.Select(action => action.Value).ToList();
        var round = view.CurrentRound!;
        var hand = round.CardsOnHand;
        var variant = round.GameVariant!;
        var strong = level == MauMauLevel.Strong;
        next ??= MauMauSightings.Shown.Nothing;
        if (actions.Any(action => action is >= 55 and <= 58))
            return SimAction.FromInt(
                SimMauMauHelper.GetNominateSuitActionFromSuitValue(
                    strong ? Wish(hand, variant, next) : LongestSuit(hand, variant)
                )
            );
        if (!actions.Contains(Draw))
            return legal[0];

        var announced = round.LastCardAnnouncedList.ElementAtOrDefault(view.LocalPlayerIndex);
        // An easy bot forgets the call in one hand out of three, by the cards it holds.
        var forgets = level == MauMauLevel.Easy && hand.Sum() % 3 == 0;
        if (actions.Contains(Call) && !announced && !forgets)
            return SimAction.FromInt(Call);

        var cards = actions.Where(SimMauMauHelper.IsCardAction).ToList();
        if (cards.Count == 0)
            return SimAction.FromInt(Draw);
        if (level == MauMauLevel.Easy)
            return SimAction.FromInt(cards[0]);
        if (strong)
            return SimAction.FromInt(cards.MaxBy(card => Worth(card, view, next))!);

        return SimAction.FromInt(
            cards
                .OrderBy(card => SimMauMauHelper.IsNominateSuitCard(card, variant) && hand.Count > 1)
                .ThenByDescending(card => SimMauMauHelper.GetCardValue(card, variant))
                .First()
        );
    }

    /// <summary>How good playing the card is now; the weights are in cards' worth of tempo, a point a tenth.</summary>
    private static double Worth(int card, MauMauClientDataModel view, MauMauSightings.Shown next)
    {
        var round = view.CurrentRound!;
        var variant = round.GameVariant!;
        List<int> rest = [.. round.CardsOnHand.Where(held => held != card)];
        if (rest.Count == 0)
            return double.MaxValue;

        // Points weigh more the nearer the next player is to going out.
        var nextCards = NextCards(view);
        var worth =
            SimMauMauHelper.GetCardValue(card, variant)
            / 10.0
            * (
                nextCards <= 1 ? 3
                : nextCards <= 2 ? 2
                : 1
            );
        if (SimMauMauHelper.IsNominateSuitCard(card, variant))
        {
            // Kept for the end, unless it blocks a player about to go out.
            var blocks = nextCards <= 1 && next.Lacks.Any(lacks => lacks);
            return worth - (blocks ? 0 : WildKept) + FollowWorth * Math.Min(rest.Count, 3);
        }

        var follows = rest.Count(held => Follows(held, card, variant));
        if (SimMauMauHelper.IsSkipNextPlayerCard(card, variant) && view.NumberOfPlayers == 2)
            worth += follows > 0 ? SkipWorth : -SkipWorth;
        else
            worth += FollowWorth * Math.Min(follows, 3);
        if (SimMauMauHelper.IsDraw2CardsCard(card, variant))
            worth += DrawTwoWorth + (nextCards <= 2 ? DrawTwoWorth : 0);

        var suit = SimMauMauHelper.GetCardSuit(card);
        if (next.Lacks[suit])
            worth += next.HasNoWild ? LackWorth * 1.5 : LackWorth;
        if (next.Wished == suit)
            worth -= WishedWorth;
        return worth;
    }

    private const double WildKept = 2.5;
    private const double FollowWorth = 0.35;
    private const double SkipWorth = 1.2;
    private const double DrawTwoWorth = 1.2;
    private const double LackWorth = 2.0;
    private const double WishedWorth = 0.6;

    /// <summary>Whether the held card could be played on the other one.</summary>
    private static bool Follows(int held, int top, string variant) =>
        SimMauMauHelper.GetCardSuit(held) == SimMauMauHelper.GetCardSuit(top)
        || SimMauMauHelper.GetCardRank(held) == SimMauMauHelper.GetCardRank(top)
        || SimMauMauHelper.IsNominateSuitCard(held, variant);

    private static int NextCards(MauMauClientDataModel view) =>
        view.CurrentRound!.NumCardsOnPlayerHands.ElementAtOrDefault(NextSeat(view));

    /// <summary>The seat that plays after this one as the turn goes now.</summary>
    public static int NextSeat(MauMauClientDataModel view)
    {
        var seats = Math.Max(1, view.NumberOfPlayers);
        return view.CurrentRound?.IsReverseTurnDirection == true
            ? (view.LocalPlayerIndex + seats - 1) % seats
            : (view.LocalPlayerIndex + 1) % seats;
    }

    /// <summary>The suit the hand holds most of and best, and the next player lacks.</summary>
    private static int Wish(List<int> hand, string variant, MauMauSightings.Shown next)
    {
        var worth = new double[4];
        foreach (var card in hand.Where(card => !SimMauMauHelper.IsNominateSuitCard(card, variant)))
            worth[SimMauMauHelper.GetCardSuit(card)] += 2 + SimMauMauHelper.GetCardValue(card, variant) / 20.0;
        for (var suit = 0; suit < 4; suit++)
            worth[suit] += (next.Lacks[suit] ? LackWorth : 0) - (next.Wished == suit ? WishedWorth : 0);
        return Array.IndexOf(worth, worth.Max());
    }

    /// <summary>The suit of which the hand holds most, not counting the cards that nominate.</summary>
    private static int LongestSuit(List<int> hand, string variant)
    {
        var counts = new int[4];
        foreach (var card in hand.Where(card => !SimMauMauHelper.IsNominateSuitCard(card, variant)))
            counts[SimMauMauHelper.GetCardSuit(card)]++;
        return Array.IndexOf(counts, counts.Max());
    }
}
