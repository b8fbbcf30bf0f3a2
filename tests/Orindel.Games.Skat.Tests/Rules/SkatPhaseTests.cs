/*
 * Follows single rounds through the phases of Skat: bidding, hand and skat choices, announcements,
 * contra and re, play, claims and early ends. Bidding, Declared and AfterARe bring a table to a
 * wanted phase, and the tests go on from there with Act for one player after another, All for
 * simultaneous answers and Play for cards. The dealt hands are fixed, so the tricks and scores can
 * be worked out by hand. Moves must come in the order of the seats, as each is taken for the
 * player to act.
 */
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Engine;
using Orindel.Games.Skat.Rules.Engine.Phases;
using Orindel.Shared.CoreGame.Simulation;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceGameTypeAction;
using static Orindel.Games.Skat.Tests.Rules.SkatCards;
using static Orindel.Games.Skat.Tests.Rules.SkatTable;

namespace Orindel.Games.Skat.Tests.Rules;

public sealed class SkatPhaseTests
{
    // Round 0: player 1 is forehand, 2 midhand, 0 rearhand.
    private const string Forehand = "JC JS AC 10C KC QC 9C 10S KS 7S";
    private const string Midhand = "JH JD AH 10H KH QH 9H 8H 7H AD";
    private const string Rearhand = "10D KD QD 9D 8D 7D QS 9S 8S AS";
    private const string Skat = "8C 7C";

    /// <summary>
    /// Plain numbers, since the table takes actions as integers; the casts save repeating them in
    /// each test.
    /// </summary>
    private const int HandGame = (int)SimSkatAnnounceHandGameAction.HandGame;
    private const int TakeSkat = (int)SimSkatAnnounceHandGameAction.TakeSkat;
    private const int Basic = (int)SimSkatAnnounceMultiplierAction.Basic;
    private const int Ouvert = (int)SimSkatAnnounceMultiplierAction.Ouvert;
    private const int GiftRest = (int)SimSkatPlayAction.GiftRest;
    private const int RequestGiftRest = (int)SimSkatPlayAction.RequestGiftRest;
    private const int RequestRestIsMine = (int)SimSkatPlayAction.RequestRestIsMine;
    private const int RequestPlayOpen = (int)SimSkatPlayAction.RequestPlayOpen;
    /// <summary>
    /// Fills the slot of a player who has no say in a simultaneous step.
    /// </summary>
    private const int NotAsked = -2;

    /// <summary>
    /// Midhand speaks first, to forehand; the survivor then faces rearhand. In the fourth row
    /// player 2 bids 18 and player 1 passes, player 0 bids 20, which player 2 holds, then 22, on
    /// which player 2 passes. So player 0 declares at 22, player 2 keeps 20, and the step 3 is the
    /// place of 22 in the bid table. The values are listed by player, not by seat.
    /// </summary>
    [Theory]
    [InlineData("Pass Pass Bid", SimSkatPhase.AnnouncingHandGame, 1, "0 18 0", 1)]
    [InlineData("Bid Accept Pass Pass", SimSkatPhase.AnnouncingHandGame, 1, "0 18 18", 1)]
    [InlineData("Bid Pass Pass", SimSkatPhase.AnnouncingHandGame, 2, "0 0 18", 1)]
    [InlineData("Bid Pass Bid Accept Bid Pass", SimSkatPhase.AnnouncingHandGame, 0, "22 0 20", 3)]
    [InlineData("Pass Bid Pass", SimSkatPhase.AnnouncingHandGame, 0, "18 0 0", 1)]
    [InlineData("Pass Pass Pass", SimSkatPhase.PlayEarlyExit, -3, "0 0 0", 0)]
    public void TheBiddingFindsTheDeclarer(string moves, SimSkatPhase phase, int declarer, string values, int step)
    {
        var table = Bidding(SkatRuleSet.TurnierSkat, moves);

        Assert.Equal((phase, declarer, step), (table.Phase, table.Round.SoloPlayer.Value, table.Round.BiddingStep));
        Assert.Equal(values, string.Join(' ', table.Round.BiddingValues));
        if (declarer >= 0)
            Assert.Equal(declarer, table.Current);
    }

    /// <summary>
    /// Three passes give each player a win as defender under tournament rules, with no points, and
    /// one Continue goes on. Pub rules turn the same round into a Ramsch that all three must
    /// confirm.
    /// </summary>
    [Fact]
    public void ARoundPassedInIsScoredAtNothingOrPlayedAsRamsch()
    {
        var tournament = Bidding(SkatRuleSet.TurnierSkat, "Pass Pass Pass");
        Assert.True(tournament.Round.ScoreComplete);
        Assert.Equal([0, 0, 0], tournament.Round.RoundScores());
        Assert.Equal([1, 1, 1], tournament.Round.NumWonAsDefendingTeam);
        Assert.Equal([Continue], tournament.Legal(tournament.Current));

        var pub = Bidding(SkatRuleSet.KneipenSkat, "Pass Pass Pass");
        Assert.Equal((SimSkatPhase.RamschStart, Ramsch), (pub.Phase, pub.Round.AnnouncedGameType));
        Assert.All(Enumerable.Range(0, 3), player => Assert.Equal([Continue], pub.Legal(player)));
    }

    [Fact]
    public void ABidderAtTheTopCannotBeOutbid()
    {
        var table = Bidding(SkatRuleSet.TurnierSkat, "");
        // Step 62 is one below the top, so the next bid is 264. Once forehand holds it nothing
        // higher exists, and the rearhand, who has not spoken yet, is not asked.
        table.Round.BiddingStep = 62;
        table.Act(Bid, Accept);

        Assert.Equal(
            (SimSkatPhase.AnnouncingHandGame, 1, 264),
            (table.Phase, table.Current, table.Round.BiddingValues[1])
        );
    }

    /// <summary>
    /// A jack belongs to trumps except in a null, where it follows its own suit. So a led jack
    /// calls for trumps, the ace of hearts in a hearts game but only another jack in a grand.
    /// Without a card to follow, the whole hand is legal.
    /// </summary>
    [Theory]
    [InlineData(ClubsTrump, "9H", "8H JH AS", "8H")]
    [InlineData(ClubsTrump, "9H", "JH AS", "JH AS")] // the jack is a trump, so no heart
    [InlineData(HeartsTrump, "JS", "AH AS", "AH")]
    [InlineData(NullGame, "9S", "JS AH", "JS")]
    [InlineData(Grand, "JH", "AH JD", "JD")]
    [InlineData(Ramsch, "QD", "JD 7D", "7D")]
    public void SuitIsFollowed(SimSkatAnnounceGameTypeAction game, string led, string held, string legal)
    {
        // The round is set up without a match: one card is on the table, which is all the rule for
        // following needs.
        var round = new SimSkatRound(0, false, false, false) { AnnouncedGameType = game, NumCardsPlayed = 1 };
        round.CurrentTrick = new SimSkatTrick(SimPlayer.FromInt(0));
        round.CurrentTrick.PlayCard(Card(led), 0);

        Assert.Equal(Cards(legal), SimSkatPhasePlay.LegalCards(round, Cards(held)));
    }

    [Fact]
    public void EachSideMayOfferAndClaimTheRestOnce()
    {
        // Ids above 31 are no cards, so the filter leaves just the offers and claims.
        var table = Declared(ClubsTrump, discard: "8C 7C");
        Assert.Equal([GiftRest, RequestRestIsMine], table.Legal(1).Where(action => action > 31));

        table.Play("JC");
        Assert.Equal([RequestGiftRest, RequestPlayOpen], table.Legal(2).Where(action => action > 31));
        // An opponent cannot give up alone: the request goes to the partner, player 0. A refusal
        // returns the turn to player 2, and the request is spent.
        table.Act(RequestGiftRest);
        Assert.Equal((SimSkatPhase.PlayTeamGiftRest, 0), (table.Phase, table.Current));
        table.Act((int)SimSkatPlayAction.DenyGiftRest);
        Assert.Equal((SimSkatPhase.Play, 2), (table.Phase, table.Current));
        Assert.Equal([RequestPlayOpen], table.Legal(2).Where(action => action > 31));

        table.Play("JH 10D");
        Assert.Contains(GiftRest, table.Legal(1));
        table.Play("JS JD 9D");
        // After one trick the declarer could still give up outright; after two it has become a
        // request.
        Assert.Equal([RequestGiftRest, RequestRestIsMine], table.Legal(1).Where(action => action > 31));
        table.Act(RequestRestIsMine);
        Assert.Equal((SimSkatPhase.PlaySoloRestIsMine, 1), (table.Phase, table.Round.OpenedPlayer.Value));
        // One refusal is enough, although player 2 accepts. Play resumes with the declarer, whose
        // claim is now used up.
        table.All((int)SimSkatPlayAction.DenyRestIsMine, NotAsked, (int)SimSkatPlayAction.AcceptRestIsMine);
        Assert.True(table.Round.RestIsMinePlayed);
        Assert.Equal((SimSkatPhase.Play, 1), (table.Phase, table.Current));
        Assert.DoesNotContain(RequestRestIsMine, table.Legal(1));
        Assert.DoesNotContain(RequestPlayOpen, table.Play("AC").Legal(2));
    }

    [Fact]
    public void AGameGivenUpAtOnceCountsNoSchneider()
    {
        // The discard keeps all the clubs, so the declarer is with 2: 12 x 3 = 36, doubled to -72
        // for the loss. No trick was played, and the level stays Basic despite the few points in
        // the declarer's pile.
        var table = Declared(ClubsTrump, discard: "10S KS").Act(GiftRest);

        Assert.Equal(SimSkatPhase.PlayEarlyExit, table.Phase);
        Assert.Equal(
            (false, -72, SimSkatAnnounceMultiplierAction.Basic),
            (table.Round.SoloPlayerWonRound, table.Round.Score(), table.Round.WinLevelReached)
        );
        Assert.Equal([0, 0, 0], table.Round.NumWonWithSchneider);
        Assert.Equal(SimSkatPhase.RoundOver, table.Act(Continue).Phase);
    }

    [Fact]
    public void AnOuvertGrandEndsWithTheFirstTrickTheOpponentsTake()
    {
        // The declarer takes two tricks with the black jacks, so the round goes on. Then the ace
        // of spades beats the seven, and ouvert demands all tricks. The loss is 24 x (2 + 1 + 1 +
        // 5) = 216, doubled to 432.
        var table = Declared(Grand, hand: true, multiplier: Ouvert).Play("JC JH 10D JS JD 7D");
        Assert.Equal(SimSkatPhase.Play, table.Phase);

        table.Play("7S 7H AS");

        Assert.Equal(SimSkatPhase.PlayEarlyExit, table.Phase);
        Assert.Equal(
            (false, -432, SimSkatAnnounceMultiplierAction.Ouvert),
            (table.Round.SoloPlayerWonRound, table.Round.Score(), table.Round.WinLevelReached)
        );
    }

    /// <summary>
    /// The declarer stays under each lead until the last trick, where the ace of diamonds must take
    /// the jack. The end is then reported as an early exit although all 30 cards are played. A hand
    /// null is worth 35, so the loss costs 70.
    /// </summary>
    [Fact]
    public void ANullLostInTheLastTrickStaysLost()
    {
        var table = new SkatTable(SkatRuleSet.TurnierSkat)
            .Started()
            .Dealt(
                "7C 8C 9C 7S 8S 9S 7H 8H 9H AD",
                "AC KC QC AS KS QS AH KH QH 7D",
                "10C JC 10S JS 10H JH 8D 9D 10D JD",
                "QD KD"
            )
            .Act(Pass, Pass, Bid, HandGame, (int)NullGame, Basic);
        table.Play("7C AC 10C KC JC 8C QC 8D");
        // With two tricks gone the declarer of a null can still give up outright, unlike in the
        // suit game above.
        Assert.Contains(GiftRest, table.Legal(1));

        table.Play("9C AS 10S 7S KS JS 8S QS 9D 9S AH 10H 7H KH JH 8H QH 10D 9H 7D JD AD");

        Assert.Equal(SimSkatPhase.PlayEarlyExit, table.Phase);
        Assert.Equal(
            (30, false, -70),
            (table.Round.NumCardsPlayed, table.Round.SoloPlayerWonRound, table.Round.Score())
        );
        // The declarer holds at most 30 points, yet a null knows no schneider.
        Assert.Equal([0, 0, 0], table.Round.NumWonWithSchneider);
        // The credit for beating a null goes to both opponents.
        Assert.Equal([1, 0, 1], table.Round.NumWonWithNull);
    }

    [Fact]
    public void RamschPassesTheSkatOnAndKeepsTheJacks()
    {
        var table = Bidding(SkatRuleSet.KneipenSkat, "Pass Pass Pass").All(Continue, Continue, Continue);
        Assert.Equal((SimSkatPhase.AnnouncingHandGame, 1), (table.Phase, table.Current));

        // In a Ramsch, HandGame means passing the skat on unseen. Player 1 does so, player 2 takes
        // it and must lay away two cards, none of them a jack, and player 0 passes it on again.
        table.Act(HandGame, TakeSkat);
        Assert.Equal(SimSkatPhase.AnnouncingDiscardSkat, table.Phase);
        Assert.DoesNotContain(Card("JH"), table.Legal(2));
        Assert.Contains(Card("8C"), table.Legal(2));
        table.Play("AH 10H").Act(HandGame);

        Assert.Equal((SimSkatPhase.Play, 1), (table.Phase, table.Current));
        // The skat is read in the order of card ids, so the ten comes first although the ace was
        // laid away first.
        Assert.Equal([Card("10H"), Card("AH")], table.Round.CurrentCardsInSkat());
        // With no declarer there are no offers or claims, only cards.
        Assert.All(table.Legal(1), action => Assert.True(action <= 31));
    }

    [Fact]
    public void AContraGameEndsInReAndTheNextRoundIsRamsch()
    {
        var table = AfterARe();

        Assert.Equal((SimSkatPhase.AnnouncingGrandHand, 2), (table.Phase, table.Current));
        // With 2 the clubs game is worth 36; the loss doubles it, contra and re make it four times
        // more: -288.
        Assert.Equal(-2 * 4 * 36, table.State.GetRound(0).Score());
        // Each player may claim a grand hand before the forced Ramsch, and it begins only after
        // all three decline.
        table.Act(
            (int)SimSkatAnnounceGrandHandAction.Ramsch,
            (int)SimSkatAnnounceGrandHandAction.Ramsch,
            (int)SimSkatAnnounceGrandHandAction.Ramsch
        );
        Assert.Equal((SimSkatPhase.RamschStart, Ramsch), (table.Phase, table.Round.AnnouncedGameType));
    }

    [Fact]
    public void AGrandHandInAForcedRamschRoundIsPlayedAsAGrand()
    {
        // Player 2 declines, player 0 claims the grand hand, and player 1 is not asked any more.
        // The game type is thereby settled, so only the multiplier remains to be announced.
        var table = AfterARe()
            .Act((int)SimSkatAnnounceGrandHandAction.Ramsch, (int)SimSkatAnnounceGrandHandAction.GrandHand);
        Assert.Equal(
            (SimSkatPhase.AnnouncingMultiplier, 0, Grand),
            (table.Phase, table.Round.SoloPlayer.Value, table.Round.AnnouncedGameType)
        );

        table.Act(Basic);

        // The forehand still leads, though another player declares.
        Assert.Equal((SimSkatPhase.Play, 2), (table.Phase, table.Current));
        Assert.Contains(RequestPlayOpen, table.Legal(2));
    }

    /// <summary>Under pub rules: a clubs game at 20, contra from the rearhand, re, and the rest given up.</summary>
    private static SkatTable AfterARe()
    {
        // Player 1 holds 18 and 20 against player 2, then player 0 passes too. Laying away the two
        // clubs from the skat leaves the hand as it was dealt.
        var table = Bidding(SkatRuleSet.KneipenSkat, "Bid Accept Bid Accept Pass Pass")
            .Act(TakeSkat)
            .Play("8C 7C")
            .Act((int)ClubsTrump, Basic);
        Assert.Equal(SimSkatPhase.AnnouncingContra, table.Phase);
        Assert.Equal([0, 2], table.Round.SimultaneousPlayerIndices);

        // Both opponents are asked at once, and a single contra opens the way to re.
        table.All((int)SimSkatAnnounceContraReAction.Contra, NotAsked, (int)SimSkatAnnounceContraReAction.PassContra);
        Assert.Equal((SimSkatPhase.AnnouncingRe, 1), (table.Phase, table.Current));
        table
            .Act((int)SimSkatAnnounceContraReAction.Re, GiftRest, Continue)
            .All(Continue, Continue, Continue)
            .Act(Continue);
        return table.Dealt(Midhand, Rearhand, Forehand, Skat);
    }

    /// <summary>
    /// Deals round 0 and makes the named bidding moves in turn. An empty string stops before the
    /// first bid.
    /// </summary>
    private static SkatTable Bidding(string ruleSet, string moves)
    {
        var table = new SkatTable(ruleSet).Started().Dealt(Forehand, Midhand, Rearhand, Skat);
        foreach (var move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            table.Act((int)Enum.Parse<SimSkatBiddingAction>(move));
        return table;
    }

    /// <summary>The forehand, player 1, declares a game at 18 and leads.</summary>
    private static SkatTable Declared(
        SimSkatAnnounceGameTypeAction game,
        string discard = "",
        bool hand = false,
        int multiplier = Basic
    )
    {
        // Two passes leave the forehand alone, so one bid settles it at 18. A caller that takes
        // the skat must name two cards to lay away, or the game type would arrive while the
        // discard is still due; for a hand game the discard is ignored.
        var table = Bidding(SkatRuleSet.TurnierSkat, "Pass Pass Bid");
        if (hand)
            table.Act(HandGame);
        else
            table.Act(TakeSkat).Play(discard);
        return table.Act((int)game, multiplier);
    }
}
