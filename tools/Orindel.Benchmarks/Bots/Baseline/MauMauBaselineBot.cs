using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Games.MauMau.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Benchmarks.Bots.Baseline;

/// <summary>
/// Mau Mau's bots as they were, the reference the present ones are measured against. Plays from the seat's model alone. It stacks and answers draw-twos, keeps its nominate-suit cards for last, sheds
/// its dearest cards first, names its longest suit and calls the last card once. An easy bot plays the first card that
/// fits and forgets the call now and then. A stand-in draws, names its longest suit and goes on.
/// </summary>
internal sealed class MauMauBaselineBot(bool easy)
{
    public SimAction Choose(MauMauClientDataModel view, IReadOnlyList<SimAction> legal, Mover mover)
    {
        var actions = legal.Select(action => action.Value).ToList();
        var round = view.CurrentRound!;
        var hand = round.CardsOnHand;
        if (actions.Any(action => action is >= 55 and <= 58))
            return SimAction.FromInt(
                SimMauMauHelper.GetNominateSuitActionFromSuitValue(LongestSuit(hand, round.GameVariant!))
            );
        if (mover == Mover.StandIn || !actions.Contains(53))
            return legal[actions.Contains(53) ? actions.IndexOf(53) : 0];

        var announced = round.LastCardAnnouncedList.ElementAtOrDefault(view.LocalPlayerIndex);
        // An easy bot forgets the call in one hand out of three, by the cards it holds.
        var forgets = easy && hand.Sum() % 3 == 0;
        if (actions.Contains(52) && !announced && !forgets)
            return SimAction.FromInt(52);

        var cards = actions.Where(SimMauMauHelper.IsCardAction).ToList();
        if (cards.Count == 0)
            return SimAction.FromInt(53);
        if (easy)
            return SimAction.FromInt(cards[0]);

        var variant = round.GameVariant!;
        return SimAction.FromInt(
            cards
                .OrderBy(card => SimMauMauHelper.IsNominateSuitCard(card, variant) && hand.Count > 1)
                .ThenByDescending(card => SimMauMauHelper.GetCardValue(card, variant))
                .First()
        );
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
