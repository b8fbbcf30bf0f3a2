/*
 * Moves cards from the deck to the seats and the skat until the deck is empty, then hands over to
 * DealOver. Progress is not stored but derived from the cards still in the deck, so the deal may
 * come in one call or many.
 */
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

/// <summary>The chance player deals the cards in the order given: 3, skat 2, 4, 3 to each seat from the forehand.</summary>
public static class SimSkatPhaseDeal
{
    /// <summary>Where each card goes, in the order dealt.</summary>
    public static IReadOnlyList<SimSkatCardLocation> DealOrder => dealOrder;

    /// <summary>
    /// Positions 0 to 8 go to the seats in threes, 9 and 10 to the skat, 11 to 22 to the seats in
    /// fours, and 23 to 31 in threes again.
    /// </summary>
    private static readonly SimSkatCardLocation[] dealOrder =
    [
        .. Seats(3),
        SimSkatCardLocation.Skat,
        SimSkatCardLocation.Skat,
        .. Seats(4),
        .. Seats(3),
    ];

    public static List<SimAction> LegalActions(SimSkatRound round) =>
        SimSkatActions.Cards(
            Enumerable
                .Range(0, SimSkatRound.NumCards)
                .Where(card => round.CardLocations[card] == SimSkatCardLocation.Deck)
        );

    public static List<SimAction> LegalActions(SimSkatRound round, SimPlayer player) =>
        player == SimPlayer.Chance ? LegalActions(round) : [];

    public static void ApplyActions(SimSkatRound round, List<SimAction> actions, ref SimSkatPhase phase)
    {
        foreach (var action in actions)
        {
            // Must be counted before the card moves. With 21 cards left in the deck, 11 are dealt,
            // and position 11 gives the next card to the forehand.
            var dealt =
                SimSkatRound.NumCards - round.CardLocations.Count(location => location == SimSkatCardLocation.Deck);
            round.CardLocations[action.Value] = dealOrder[dealt];
            // 9 and 10 are the skat positions in dealOrder and must change along with it.
            if (dealt == 9)
                round.InitialSkatCard1 = action.Value;
            else if (dealt == 10)
                round.InitialSkatCard2 = action.Value;
        }

        if (round.CardLocations.Contains(SimSkatCardLocation.Deck))
            return;
        phase = SimSkatPhase.DealOver;
        round.CurrentPlayer = SimPlayer.Transition;
    }

    private static IEnumerable<SimSkatCardLocation> Seats(int count) =>
        new[] { SimSkatCardLocation.Forehand, SimSkatCardLocation.Midhand, SimSkatCardLocation.Rearhand }.SelectMany(
            seat => Enumerable.Repeat(seat, count)
        );
}
