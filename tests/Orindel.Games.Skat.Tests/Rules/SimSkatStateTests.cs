/*
 * Tests the state machine of a whole Skat match: setup by rule set, the deal, the end, the totals
 * and long random play. The shorter tests move a SkatTable through its phases or write finished
 * rounds straight into the state. The playouts drive a SimSkatState directly, choosing among its
 * legal actions by the kind of node it reports: chance, simultaneous or a single player. After
 * each of their steps the cards are counted.
 */
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Engine;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Simulation;
using static Orindel.Games.Skat.Tests.Rules.SkatTable;

namespace Orindel.Games.Skat.Tests.Rules;

public sealed class SimSkatStateTests
{
    /// <summary>
    /// Ids are matched exactly. A spelling with other capitals, or an empty id, switches on neither
    /// the tournament scoring nor the pub rules.
    /// </summary>
    [Theory]
    [InlineData(SkatRuleSet.TurnierSkat, true, false)]
    [InlineData(SkatRuleSet.KneipenSkat, false, true)]
    [InlineData("Skat-Kneipe", false, false)]
    [InlineData("", false, false)]
    public void TheRuleSetSetsTheRules(string ruleSet, bool seegerFabian, bool pub)
    {
        var table = new SkatTable(ruleSet);

        // The pub flag appears twice because Ramsch and contra come and go together.
        Assert.Equal(
            (seegerFabian, pub, pub),
            (table.State.SeegerFabianScoringSystem, table.State.RamschEnabled, table.State.ContraReEnabled)
        );
        Assert.Equal((SimSkatPhase.GameStart, SimPlayer.Transition), (table.Phase, table.State.CurrentPlayer()));
        Assert.Equal([Continue], table.Legal(SimPlayer.Transition.Value));
        Assert.Equal("skt", table.State.Game.GetGameType().ShortName);
    }

    /// <summary>
    /// The first Continue belongs to the transition player; then all three players answer in one
    /// simultaneous step. A further Continue moves the round from its start to the deal, where
    /// chance may pick any of the 32 cards.
    /// </summary>
    [Fact]
    public void EveryoneIsReadyBeforeTheFirstDeal()
    {
        var table = new SkatTable(SkatRuleSet.TurnierSkat).Act(Continue);
        Assert.True(table.State.IsSimultaneousNode());

        table.All(Continue, Continue, Continue);

        Assert.Equal(SimSkatPhase.RoundStart, table.Phase);
        Assert.Equal(SimSkatPhase.Deal, table.Act(Continue).Phase);
        Assert.Equal(32, table.Legal(SimPlayer.Chance.Value).Count);
    }

    /// <summary>
    /// Cards go out by their position in the list, so both ways must fill the same places. Counting
    /// down from 31, the tenth and eleventh cards are 22 and 21, and these form the skat.
    /// </summary>
    [Fact]
    public void CardsDealtOneByOneLieAsADealAtOnce()
    {
        var atOnce = new SkatTable(SkatRuleSet.TurnierSkat).Started();
        var oneByOne = new SkatTable(SkatRuleSet.TurnierSkat).Started();
        List<SimAction> order = [.. Enumerable.Range(0, 32).Reverse().Select(SimAction.FromInt)];

        atOnce.State.ApplyActions(order);
        order.ForEach(oneByOne.State.ApplyAction);

        Assert.Equal(SimSkatPhase.DealOver, oneByOne.Phase);
        Assert.Equal(atOnce.Round.CardLocations, oneByOne.Round.CardLocations);
        Assert.Equal((22, 21), (oneByOne.Round.InitialSkatCard1, oneByOne.Round.InitialSkatCard2));
    }

    [Fact]
    public void NothingCanBeDoneOnceTheGameIsOver()
    {
        // With a single round, three passes end the play at once and the last Continue leads to
        // the end of the match instead of another round.
        var table = new SkatTable(SkatRuleSet.TurnierSkat, rounds: 1)
            .Started()
            .Dealt(
                "JC JS AC 10C KC QC 9C 10S KS 7S",
                "JH JD AH 10H KH QH 9H 8H 7H AD",
                "10D KD QD 9D 8D 7D QS 9S 8S AS",
                "8C 7C"
            )
            .Act(Pass, Pass, Pass, Continue);

        Assert.True(table.State.IsTerminal());
        // Asking for actions at the end gives an empty list, while trying to act throws.
        Assert.Empty(table.State.LegalActions(SimPlayer.FromInt(0)));
        Assert.Equal(
            "Cannot act in terminal states",
            Assert.Throws<ApplicationException>(() => table.State.ApplyAction(SimAction.FromInt(Continue))).Message
        );
    }

    /// <summary>
    /// Three rounds bring 24, 36 and -48. Tournament rules add 50 for each win less each loss, and
    /// 40 to both opponents of a lost game: player 0 gets 60 + 100 + 40 = 200, player 1 gets -48 -
    /// 50 = -98 and player 2 gets 40. Places count from 0. Pub rules leave the bonus columns at
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(SkatRuleSet.TurnierSkat, "200 -98 40", "100 -50 0", "40 0 40", "0 2 1")]
    [InlineData(SkatRuleSet.KneipenSkat, "60 -48 0", "0 0 0", "0 0 0", "0 2 1")]
    public void TotalsAddSeegerFabiansBonusesUnderTournamentRules(
        string ruleSet,
        string totals,
        string winsMinusLoses,
        string opponentLoses,
        string places
    )
    {
        var state = new SkatTable(ruleSet).State;
        // 61 points win and 60 lose, so the third round is a loss by the narrowest margin.
        SkatRounds.Scored(state.GetRound(0), solo: 0, tops: 1, points: 61);
        SkatRounds.Scored(state.GetRound(1), solo: 0, tops: 2, points: 61);
        SkatRounds.Scored(state.GetRound(2), solo: 1, tops: 1, points: 60);

        state.GameScores(out var total, out var rounds, out var winsMinus, out var opponents, out var place);

        Assert.Equal(
            (totals, winsMinusLoses, opponentLoses, places),
            (Text(total), Text(winsMinus), Text(opponents), Text(place))
        );
        Assert.Equal(["24 0 0", "36 0 0", "0 -48 0"], rounds.Select(round => Text(round.Scores)));
    }

    /// <summary>
    /// Players 0 and 1 are level at zero and share place 0; player 2 gets 1, not 2, since shared
    /// places leave no gap.
    /// </summary>
    [Fact]
    public void PlayersAlikeShareAPlaceAndTheNextTakesTheNext()
    {
        var state = new SkatTable(SkatRuleSet.KneipenSkat).State;
        SkatRounds.Scored(state.GetRound(0), solo: 2, tops: 1, points: 60);

        state.GameScores(out var total, out var rounds, out _, out _, out var places);

        Assert.Equal(("0 0 -48", "0 0 1"), (Text(total), Text(places)));
        // Rounds not yet played are listed as well, with zeros.
        Assert.Equal(["0 0 -48", "0 0 0", "0 0 0"], rounds.Select(round => Text(round.Scores)));
    }

    /// <summary>Random but legal matches: they end, keep every card somewhere, and replay alike.</summary>
    [Theory]
    [InlineData(SkatRuleSet.TurnierSkat)]
    [InlineData(SkatRuleSet.KneipenSkat)]
    public void SeededPlayoutsEndAndOnlyEverTakeLegalActions(string ruleSet)
    {
        // Shared by all seeds, as a single match need not visit each phase.
        var phases = new HashSet<SimSkatPhase>();
        for (var seed = 1; seed <= 300; seed++)
        {
            var state = Playout(ruleSet, seed, phases);

            // The copy goes into a fresh state of the same game; text and totals must agree, so
            // whatever Clone carries over has to be enough to score the match.
            var replay = (SimSkatState)state.Game.NewInitialState();
            state.Clone(replay);
            Assert.Equal(state.ToString(), replay.ToString());
            state.GameScores(out var totals, out _, out _, out _, out _);
            replay.GameScores(out var replayed, out _, out _, out _, out _);
            Assert.Equal(totals, replayed);
        }

        // The random moves reach every corner of the rules, forced Ramsch rounds included under pub rules.
        var skipped = Enum.GetValues<SimSkatPhase>()
            .Where(phase => phase != SimSkatPhase.Unknown && !phases.Contains(phase))
            .Where(phase => ruleSet == SkatRuleSet.KneipenSkat || !IsPubOnly(phase));
        // Phases that need pub rules are excused under the tournament rules; a new phase of that
        // kind belongs in IsPubOnly.
        Assert.Empty(skipped);
    }

    /// <summary>
    /// Plays one match of six rounds and returns it finished. The seed settles the shuffles and
    /// choices, so a failing match can be repeated.
    /// </summary>
    private static SimSkatState Playout(string ruleSet, int seed, HashSet<SimSkatPhase> phases)
    {
        var random = new CoreGameRandom(seed);
        var state = (SimSkatState)new SimSkatGame(numberOfRounds: 6, 3, ruleSet).NewInitialState();
        for (var moves = 0; !state.IsTerminal(); moves++)
        {
            // Turns a match that never finishes into a failure that names its seed.
            Assert.True(moves < 2000, $"seed {seed} did not end");
            phases.Add(state.CurrentPhase);
            if (state.IsChanceNode())
            {
                // The legal actions of the chance player are the cards of the deck, so shuffling
                // them and applying the lot deals the round in one step.
                var deck = state.LegalActions(SimPlayer.Chance);
                random.Shuffle(deck);
                state.ApplyActions(deck);
            }
            else if (state.IsSimultaneousNode())
                state.ApplyActions([
                    .. Enumerable
                        .Range(0, 3)
                        .Select(player =>
                            Pick(state.LegalActions(SimPlayer.FromInt(player)), random, allowEmpty: true)
                        ),
                ]);
            else
                state.ApplyAction(Pick(state.LegalActions(state.CurrentPlayer()), random, allowEmpty: false));

            CheckCards(state, ruleSet);
        }
        // The loop records a phase before each move and stops at a terminal state, so the last
        // phase has to be added here.
        phases.Add(state.CurrentPhase);
        return state;
    }

    /// <summary>Mostly cards, now and then an offer or a claim.</summary>
    private static SimAction Pick(List<SimAction> legal, CoreGameRandom random, bool allowEmpty)
    {
        // In a simultaneous step a player without a say still needs an entry, because actions are
        // matched to players by position. When a single player is to act, an empty list is an
        // error.
        if (legal.Count == 0)
        {
            Assert.True(allowEmpty, "a player to act had no legal action");
            return SimAction.NotParticipatedAction;
        }
        var cards = legal.Where(action => SimSkatHelper.IsCardAction(action.Value)).ToList();
        // One draw in twelve picks from the whole legal list, which lets claims and offers in.
        // Drawing from it each time would end many rounds early and leave few played to the last
        // trick.
        var from = cards.Count > 0 && random.Next(12) != 0 ? cards : legal;
        return from[random.Next(from.Count)];
    }

    /// <summary>
    /// Each card has exactly one location, so the counts must sum to the full deck, and played
    /// cards stay counted under Trick for the rest of the round.
    /// </summary>
    private static void CheckCards(SimSkatState state, string ruleSet)
    {
        var round = state.GetCurrentRound();
        var counts = Enum.GetValues<SimSkatCardLocation>()
            .ToDictionary(location => location, location => round.CardLocations.Count(at => at == location));
        Assert.Equal(SimSkatRound.NumCards, counts.Values.Sum());
        Assert.Equal(round.NumCardsPlayed, counts[SimSkatCardLocation.Trick]);
        if (counts[SimSkatCardLocation.Deck] == 0)
        {
            Assert.InRange(counts[SimSkatCardLocation.Skat], 0, 2);
            var held = new[] { SimSkatCardLocation.Forehand, SimSkatCardLocation.Midhand, SimSkatCardLocation.Rearhand }
                .Select(seat => counts[seat])
                .ToList();
            // Whoever picked up the skat holds two cards more until the discard. Before the first
            // trick that makes 32 held and none in the skat: 32 - 2 = 30. After five cards with
            // the skat laid away it is 25 - 0 = 25.
            Assert.Equal(30 - round.NumCardsPlayed, held.Sum() - (2 - counts[SimSkatCardLocation.Skat]));
        }
        if (state.CurrentPhase is SimSkatPhase.RoundOver or SimSkatPhase.GameOver)
        {
            Assert.True(round.ScoreComplete);
            // Under tournament rules only the declarer scores, and a round passed in scores
            // nobody.
            if (ruleSet == SkatRuleSet.TurnierSkat)
                Assert.True(round.RoundScores().Count(score => score != 0) <= 1);
        }
    }

    private static bool IsPubOnly(SimSkatPhase phase) =>
        phase
            is SimSkatPhase.RamschStart
                or SimSkatPhase.AnnouncingGrandHand
                or SimSkatPhase.AnnouncingContra
                or SimSkatPhase.AnnouncingRe;

    private static string Text(IEnumerable<int> numbers) => string.Join(' ', numbers);
}
