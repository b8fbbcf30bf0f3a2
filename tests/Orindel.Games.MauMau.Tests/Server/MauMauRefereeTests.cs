/*
 * Plays full bot matches against the referee and inspects every step as the seats receive it. The
 * callback given to Play applies a step's patches to that seat's own text and reads the client
 * model from it, so a test sees just what that seat's client would see. Further tests check fixed
 * decks, the tutorial's opening card and timing, the table groups, and a bot's answer to a stacked
 * draw. In step messages a negative number is a face the seat may not see, and a step with player
 * index -1 is the deal.
 */
using Newtonsoft.Json;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Design;
using Orindel.Games.MauMau.Rules.FakeSets;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Games.MauMau.Rules.Server;
using Orindel.Server.GameDesign;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing.Games;
using Orindel.Shared.Configuration;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.MauMau.Tests.Server;

public sealed class MauMauRefereeTests
{
    /// <summary>
    /// Covers the three rule sets at different table sizes, with normal decks and with small fixed
    /// ones that force reshuffles. The seeds are fixed, so a failing row can be repeated.
    /// </summary>
    [Theory]
    [InlineData(MauMauRuleSet.German32, 2, 1UL, "")]
    [InlineData(MauMauRuleSet.German32, 4, 2UL, "")]
    [InlineData(MauMauRuleSet.German52, 3, 3UL, "")]
    [InlineData(MauMauRuleSet.German52, 2, 4UL, MauMauFakeCardSetKey.DrawSixCardsReshuffleNoCardsLeftOver)]
    [InlineData(MauMauRuleSet.CrazyEights, 3, 5UL, "")]
    [InlineData(MauMauRuleSet.CrazyEights, 4, 6UL, MauMauFakeCardSetKey.DrawSixCardsReshuffleTwoCardsLeftOver)]
    public void BotMatchesEndShowNoSeatAHiddenCardAndWithstandEveryBadMove(
        string ruleSet,
        int players,
        ulong seed,
        string fakeSet
    )
    {
        var thrown = 0;
        var match = new BotMatch(
            new MauMauRules(),
            GameId.MauMau,
            new()
            {
                Ruleset = ruleSet,
                NumberOfPlayers = players,
                NumberOfRounds = 3,
                FakeGameSet = fakeSet,
            },
            seed
        )
        {
            // Runs before a seat's move and offers the referee messages it must refuse: 54, which
            // the tests never list as legal, 60 beyond the last action, and -1, which is no
            // action. The match afterwards has to finish as if nothing had been sent.
            BeforeMove = (referee, seat) =>
                thrown += RefereeTester.ThrowAt(
                    referee,
                    seat,
                    players,
                    [
                        [SimActions.Write(54)],
                        [SimActions.Write(60)],
                        [SimActions.Write(-1)],
                    ]
                ),
        };
        // One model text per seat. Patches build on the text before them, so each seat needs its
        // own and may not miss a step.
        string[] texts = [.. Enumerable.Repeat("", players)];
        var deals = new int[players];
        // Taken from the fixed set if there is one, so the limit below is the real deck and not
        // the rule set's usual size.
        var cardsInPlay = SimMauMauHelper.GetNumberOfCardsByGameVariant(ruleSet, new MauMauFakeCardSetFactory(fakeSet));

        var steps = match.Play(
            (referee, seat, step) =>
            {
                // Has to come before the early return: a step without a round still changes the
                // text that later patches apply to.
                var model = Apply(ref texts[seat], step);
                if (model.Round.Count == 0)
                    return null;
                var round = model.CurrentRound!;
                var hidden = step.Messages.Select(message => SimActions.Read(message));
                if (step.PlayerIndex == -1)
                {
                    deals[seat]++;
                    // A seat may see its own hand and the opening discard, nothing else. With five
                    // cards in hand that means six visible faces, exactly one of which is not in
                    // the hand.
                    var seen = hidden.Where(card => card >= 0).ToList();
                    if (seen.Count != round.CardsOnHand.Count + 1 || seen.Except(round.CardsOnHand).Count() != 1)
                        return $"seat {seat} is dealt faces it may not see";
                }
                // The number of drawn cards is public, so the list is present for every seat, but
                // its faces must be negative for all except the one drawing.
                if (
                    round.DrawCardsInfo.CardsToDrawPlayerIndex != seat
                    && round.DrawCardsInfo.DrawnCards!.Any(card => card >= 0)
                )
                    return $"seat {seat} sees the cards that another drew";
                if (model.LegalActionsClientPrediction.Count > 0 && !model.IsLocalPlayersTurn)
                    return $"seat {seat} is told the moves of another";
                // Checks an upper limit rather than equality, because cards on the discard pile
                // are not part of this sum.
                if (round.NumCardsOnPlayerHands.Sum() + round.NumberOfCardsOnDrawPile > cardsInPlay)
                    return "cards come from nowhere";
                return null;
            }
        );

        Assert.True(match.Referee.IsOver);
        Assert.True(thrown > steps);
        // One deal per round reached each seat, which also shows that the check on dealt faces
        // above really ran.
        Assert.All(deals, count => Assert.Equal(3, count));
        var status = new CoreGameStatus();
        match.Referee.Report(status);
        Assert.Equal((players, 3), (status.Scores.Count, status.RoundScores.Count));
        Assert.Equal(3, match.Referee.Result.RoundWinners.Count);
        Assert.All(match.Referee.Result.RoundWinners, winners => Assert.NotEmpty(winners));
        // The client's last model must agree with the referee's own report, so the places shown to
        // a player are the places that count.
        var final = JsonConvert.DeserializeObject<MauMauClientDataModel>(texts[0])!;
        Assert.Equal(SimMauMauPhase.GameOver, final.Phase);
        Assert.True(final.CurrentRound!.ScoreInfo.IsGameOver);
        Assert.Equal(status.Places, final.CurrentRound.ScoreInfo.GamePlaces);
    }

    [Fact]
    public void OnlyTheSeatsToActAreToldTheirMovesWithWhoFollows()
    {
        // Collects the models of all three seats in the order they arrive; the checks below search
        // this one list.
        List<MauMauClientDataModel> seen = [];
        string[] texts = ["", "", ""];
        var match = new BotMatch(
            new MauMauRules(),
            GameId.MauMau,
            new()
            {
                Ruleset = MauMauRuleSet.German52,
                NumberOfPlayers = 3,
                NumberOfRounds = 2,
            },
            9
        );
        match.Play(
            (_, seat, step) =>
            {
                seen.Add(Apply(ref texts[seat], step));
                return null;
            }
        );

        var ready = seen.First(model => model.Phase == SimMauMauPhase.GameReady);
        // Before the start every seat must confirm, and 59, Continue, is the only move on offer.
        Assert.Equal([0, 1, 2], ready.CurrentPlayerIndices);
        Assert.Equal(["59"], ready.LegalActionsClientPrediction.Keys);
        // This phase appears only between rounds, which is why the match has two: the last round
        // ends in GameOver instead.
        Assert.Contains(seen, model => model.Phase == SimMauMauPhase.RoundOver && model.IsItMultiplePlayersTurn);
        // Outside these four phases the game moves on by itself, so no seat may be shown as having
        // to act.
        Assert.All(
            seen.Where(model =>
                model.Phase
                    is not (
                        SimMauMauPhase.GameReady
                        or SimMauMauPhase.Play
                        or SimMauMauPhase.NominateSuit
                        or SimMauMauPhase.RoundOver
                    )
            ),
            model => Assert.Empty(model.CurrentPlayerIndices)
        );
        var turn = seen.First(model => model.Phase == SimMauMauPhase.Play && model.IsLocalPlayersTurn);
        // The prediction tells the client what follows a move before the server answers: whose
        // turn comes next and how long it lasts.
        var draw = turn.LegalActionsClientPrediction["53"];
        Assert.True(draw.NextTimeoutMs > 0);
        Assert.InRange(draw.NextPlayerIndex, 0, 2);
        Assert.Contains(
            seen,
            model => model.LastPhase == SimMauMauPhase.Deal && model.Phase == SimMauMauPhase.DealOver
        );
    }

    /// <summary>
    /// Unlike the factory, which throws on an unknown key, a match falls back to the full 52 cards.
    /// It does the same when the fixed set is too small for the table, so 17 cards serve three
    /// players but not four.
    /// </summary>
    [Theory]
    [InlineData(3, MauMauFakeCardSetKey.DrawSixCardsReshuffleTwoCardsLeftOverEmptyDrawPile, 17)]
    [InlineData(4, MauMauFakeCardSetKey.DrawSixCardsReshuffleTwoCardsLeftOverEmptyDrawPile, 52)] // too few to deal
    [InlineData(3, "Reshuffle_Unknown", 52)]
    public void AFixedDeckIsDealtOnlyWhereItIsKnownAndFills(int players, string fakeSet, int dealt)
    {
        var match = new BotMatch(
            new MauMauRules(),
            GameId.MauMau,
            new()
            {
                Ruleset = MauMauRuleSet.German52,
                NumberOfPlayers = players,
                NumberOfRounds = 1,
                FakeGameSet = fakeSet,
            },
            3
        );
        var deal = 0;
        match.Play(
            (_, seat, step) =>
            {
                // The deal sends one message per card, so counting those of a single seat gives
                // the size of the deck. With one round there is only one deal to count.
                if (seat == 0 && step.PlayerIndex == -1)
                    deal = step.Messages.Count;
                return null;
            }
        );
        Assert.Equal(dealt, deal);
    }

    [Theory]
    [InlineData(MauMauRuleSet.German32)]
    [InlineData(MauMauRuleSet.CrazyEights)]
    public void TheTutorialNeverOpensWithASuitCardThatTheDealerWouldNominate(string ruleSet)
    {
        // Forty deals make a missing rule visible: with 4 Jacks in 32 cards, pure chance would
        // avoid them forty times in about 0.5% of runs, and the 4 Eights in 52 cards in about 4%.
        // The seed is cast to ulong before the shift, since shifting an int by 34 would move it by
        // only 2 bits.
        var opened = Enumerable
            .Range(1, 40)
            .Select(seed =>
            {
                var match = new BotMatch(
                    new MauMauRules(),
                    GameId.MauMau,
                    new()
                    {
                        Ruleset = ruleSet,
                        NumberOfPlayers = 2,
                        NumberOfRounds = 1,
                        FtueType = FtueType.InteractiveTutorial,
                    },
                    (ulong)seed << 34
                );
                // The deal is the first step of many messages, one a card; the last opens the discard pile.
                int? first = null;
                match.Play(
                    (_, seat, step) =>
                    {
                        // Only the first step with several messages is taken; a later one, such as
                        // a draw of several cards, must not replace the opening card.
                        if (seat == 0 && first is null && step.Messages.Count > 1)
                            first = SimActions.Read(step.Messages[^1]);
                        return null;
                    }
                );
                return first!.Value;
            })
            .ToList();

        Assert.Equal(40, opened.Count);
        // The forbidden card depends on the rule set: a Jack for German32, an Eight for Crazy
        // Eights.
        Assert.DoesNotContain(opened, card => SimMauMauHelper.IsNominateSuitCard(card, ruleSet));
    }

    [Fact]
    public void TheTutorialWaitsAndTheLaddersSeatThreeAndFour()
    {
        var design = new MauMauDesign();
        var groups = design.Config.TableGroups;
        // The order is checked as well as the names, and the tutorial is taken as groups[0] below.
        Assert.Equal(
            ["Tutorial", "FixedEntry_3", "FixedEntry_4", "ListTournament"],
            groups.Select(group => group.TableGroupId)
        );
        // Every group has to carry the number of players and the accounting mode itself.
        Assert.All(
            groups,
            group =>
                Assert.True(
                    group.GroupTicketData.ContainsKey(TicketDataConstants.NumberOfPlayersKey)
                        && group.GroupTicketData.ContainsKey(TicketDataConstants.AccountingModeKey)
                )
        );
        var tutorial = Assert.Single(groups[0].GetTables());
        Assert.Equal(
            ("table_1", "1"),
            (tutorial.TableId, tutorial.TableTicketData[TicketDataConstants.NumberOfRoundsKey])
        );
        Assert.DoesNotContain(TicketDataConstants.FreeTerminationKey, tutorial.TableTicketData.Keys);
        // Its lobby runs no event step; clubs are left to the login, as in the other games.
        Assert.False(((IGameDesign)design).FeatureFlags[FlagNames.EventFeatureEnabled]);
        Assert.DoesNotContain(FlagNames.ClubsEnabled, ((IGameDesign)design).FeatureFlags.Keys);

        // One human and one agent in an interactive tutorial: the very first step must already
        // wait without a limit, so a beginner can read in peace.
        var referee = new MauMauRules().CreateReferee(
            new(
                GameId.MauMau,
                new()
                {
                    Ruleset = MauMauRuleSet.German32,
                    NumberOfRounds = 1,
                    FtueType = FtueType.InteractiveTutorial,
                },
                1,
                [CoreGamePlayerStatus.HumanActive, CoreGamePlayerStatus.AgentFromBeginning],
                [1000, null]
            )
        );
        Assert.Equal(MauMauPace.Untimed, referee.Proceed().TimeLimit);
    }

    [Theory]
    [InlineData(MauMauRuleSet.German32, false, 18)] // Seven of Hearts on the Seven of Diamonds
    [InlineData(MauMauRuleSet.German32, true, 18)]
    [InlineData(MauMauRuleSet.CrazyEights, false, 26)] // Two of Spades on the Two of Diamonds
    [InlineData(MauMauRuleSet.CrazyEights, true, 26)]
    public void ABotStacksADrawTwoRatherThanDrawing(string ruleSet, bool easy, int drawTwo)
    {
        // The remainder by 13 keeps the rank and sets the suit to 0, Diamonds: 18 becomes 5, the
        // Seven, and 26 becomes 0, the Two.
        var top = drawTwo % 13;
        var view = new MauMauClientDataModel
        {
            LocalPlayerIndex = 1,
            NumberOfPlayers = 2,
            Phase = SimMauMauPhase.Play,
            CurrentPlayerIndices = [1],
            Round =
            [
                new()
                {
                    // Seat 1 faces one stacked draw card, so drawing would cost it two cards. The
                    // two Aces in its hand, 38 and 51, are not legal here, which leaves stacking
                    // or drawing, and both levels must stack.
                    GameVariant = ruleSet,
                    TopDiscardCard = top,
                    CardsOnHand = [drawTwo, 38, 51],
                    LastCardAnnouncedList = [false, false],
                    Draw2CardsInfo = new() { Draw2CardsPlayerIndex = 1, NumberOfStackedDraw2Cards = 1 },
                },
            ],
        };
        var legal = new[] { drawTwo, 53 }.Select(SimAction.FromInt).ToList();

        Assert.Equal(drawTwo, new MauMauBot(easy ? MauMauLevel.Easy : MauMauLevel.Strong).Choose(view, legal).Value);
    }

    /// <summary>
    /// Applies the step's patches in order and stores the result through the ref parameter, so the
    /// next step continues from it. Empty text deserializes to null, for which an empty model is
    /// returned; callers recognise it by its round count of 0.
    /// </summary>
    private static MauMauClientDataModel Apply(ref string text, CoreGameStep step)
    {
        foreach (var patch in step.ClientDataModelPatches)
            text = CompressionHelper.ApplyCompressedPatches(text, patch);
        return JsonConvert.DeserializeObject<MauMauClientDataModel>(text) ?? new();
    }
}
