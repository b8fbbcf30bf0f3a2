using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Engine;
using Orindel.Games.MauMau.Rules.FakeSets;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Tests.Rules;

/// <summary>Matches dealt in a chosen order, and the cards by name ("7H", "10S", "JC").</summary>
internal static class MauMauTable
{
    public static readonly SimAction Continue = SimAction.FromInt(59);

    public static int Card(string name)
    {
        var rank = "2 3 4 5 6 7 8 9 10 J Q K A".Split(' ').ToList().IndexOf(name[..^1]);
        return SimMauMauHelper.Card(rank, "DHSC".IndexOf(name[^1]));
    }

    public static List<int> Cards(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card)];

    public static SimMauMauState NewMatch(
        int players,
        string variant,
        int rounds = 1,
        string fakeSet = "",
        int seed = 0
    ) =>
        new SimMauMauGame(rounds, players, variant, new MauMauFakeCardSetFactory(fakeSet), false).NewInitialState(seed);

    /// <summary>Plays up to the deal of the current round.</summary>
    public static void ToDeal(SimMauMauState state)
    {
        while (state.CurrentPhase != SimMauMauPhase.Deal)
        {
            if (state.IsSimultaneousNode())
                state.ApplyActions([.. Enumerable.Repeat(Continue, state.NumPlayers)]);
            else
                state.ApplyAction(Continue);
        }
    }

    /// <summary>
    /// A round dealt and then arranged: each seat holds its cards, <paramref name="top"/> opens the discard pile, and
    /// of the rest the draw pile keeps <paramref name="drawPile"/> cards (all by default) and the others lie under the
    /// top card. The round waits in <see cref="SimMauMauPhase.DealOver"/>.
    /// </summary>
    public static SimMauMauState Dealt(string variant, string[] hands, string top, int drawPile = 99, int rounds = 1)
    {
        var state = NewMatch(hands.Length, variant, rounds);
        ToDeal(state);
        foreach (var card in state.LegalActions())
            state.ApplyAction(card);
        var round = state.GetCurrentRound();
        var inPlay = Enumerable.Range(0, 52).Where(card => round.CardLocations[card] != SimMauMauCardLocation.Unknown);
        foreach (var card in inPlay)
            round.CardLocations[card] = SimMauMauCardLocation.Draw;
        foreach (var (seat, hand) in hands.Index())
        foreach (var card in Cards(hand))
            round.CardLocations[card] = (SimMauMauCardLocation)seat;
        round.TopDiscardCard = Card(top);
        round.CardLocations[round.TopDiscardCard] = SimMauMauCardLocation.Discard;
        foreach (
            var card in inPlay.Where(card => round.CardLocations[card] == SimMauMauCardLocation.Draw).Skip(drawPile)
        )
            round.CardLocations[card] = SimMauMauCardLocation.Discard;
        return state;
    }

    /// <summary>Acknowledges every transition until somebody has to act.</summary>
    public static void Settle(SimMauMauState state)
    {
        while (state.IsTransitionNode())
            state.ApplyAction(Continue);
    }

    public static void Play(SimMauMauState state, string card) => state.ApplyAction(SimAction.FromInt(Card(card)));

    public static List<int> Legal(SimMauMauState state) => [.. state.LegalActions().Select(action => action.Value)];

    public static List<int> Hand(SimMauMauState state, int seat) => state.GetCurrentRound().CardsAtPlayer(seat);
}
