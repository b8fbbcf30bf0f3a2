/*
 * Plays whole matches with random legal moves and checks rules that must hold after every move,
 * whatever the cards. Tables supplies the combinations, and the loop asks the state which kind of
 * node it is at: all seats acting together, a deal, or one player's turn. Only a turn draws a
 * random action and is followed by the checks on the deck and the discard pile.
 */
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.FakeSets;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Simulation;
using static Orindel.Games.MauMau.Tests.Rules.MauMauTable;

namespace Orindel.Games.MauMau.Tests.Rules;

public sealed class MauMauPlayoutTests
{
    /// <summary>
    /// Each variant runs with 2, 3 and 4 players and the empty fake set, then with each fake set at
    /// three seats.
    /// </summary>
    public static TheoryData<string, int, string> Tables()
    {
        TheoryData<string, int, string> tables = [];
        foreach (var variant in MauMauRuleSet.AllSupportedRuleSets)
        {
            foreach (var players in new[] { 2, 3, 4 })
                tables.Add(variant, players, "");
            foreach (var fakeSet in MauMauFakeCardSetKey.All)
                tables.Add(variant, 3, fakeSet);
        }

        return tables;
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void SeededRandomPlaysEndKeepTheDeckAndTakeOnlyLegalActions(string variant, int players, string fakeSet)
    {
        // The match and the choice of moves have separate fixed seeds, so a failing run can be
        // repeated exactly.
        for (var seed = 0; seed < 8; seed++)
        {
            var state = NewMatch(players, variant, rounds: 3, fakeSet: fakeSet, seed: seed * 7919);
            var choice = new CoreGameRandom(seed + 1);
            // A fake set can change the number of cards, so the expected count is asked for with
            // the same set.
            var cards = SimMauMauHelper.GetNumberOfCardsByGameVariant(variant, new MauMauFakeCardSetFactory(fakeSet));
            var actions = 0;
            while (!state.IsTerminal())
            {
                // Turns an endless match into a failure instead of a hanging test run.
                Assert.True(++actions < 50_000, "the match does not end");
                if (state.IsSimultaneousNode())
                {
                    // All the seats must answer in one call, and each takes its first legal
                    // action.
                    state.ApplyActions([
                        .. Enumerable.Range(0, players).Select(seat => state.LegalActions(SimPlayer.FromInt(seat))[0]),
                    ]);
                    continue;
                }

                var legal = state.LegalActions(state.CurrentPlayer());
                if (state.IsChanceNode())
                {
                    // The driver deals each card once: the fixed set in its order, else the deck shuffled.
                    if (!state.FakeCardSetFactory.HasFakeCardSet)
                        choice.Shuffle(legal);
                    foreach (var card in legal)
                        state.ApplyAction(card);
                    continue;
                }

                Assert.NotEmpty(legal);
                Assert.DoesNotContain(54, legal.Select(action => action.Value));
                state.ApplyAction(legal[choice.Next(legal.Count)]);
                var round = state.GetCurrentRound();
                // No card may vanish or appear: the cards with a known location must always add up
                // to the deck.
                Assert.Equal(cards, round.CardLocations.Count(at => at != SimMauMauCardLocation.Unknown));
                // A top card is set exactly when the discard pile has cards; a negative value
                // means none.
                Assert.Equal(
                    round.NumberOfCardsAtLocation(SimMauMauCardLocation.Discard) > 0,
                    round.TopDiscardCard >= 0
                );
            }

            state.GameScores(out var totals, out var rounds, out _);
            Assert.Equal(3, rounds.Count);
            // Scores are penalties, so a total is zero at best.
            Assert.All(totals, total => Assert.True(total <= 0));
        }
    }
}
