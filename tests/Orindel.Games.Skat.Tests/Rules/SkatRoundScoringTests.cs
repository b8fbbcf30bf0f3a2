/*
 * Checks how a finished skat round is valued, for declarer games, for Ramsch and for the counters
 * of won games. No cards are dealt or played: Played or the Ramsch test writes the announcements,
 * points and tricks straight into a SimSkatRound, and AllPlayed marks the cards as gone. ScoreUp
 * then runs once, after the state is complete, and the assertions read its results from the same
 * round.
 */
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Engine;
using Orindel.Shared.CoreGame.Simulation;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceGameTypeAction;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceHandGameAction;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceMultiplierAction;
using static Orindel.Games.Skat.Tests.Rules.SkatCards;

namespace Orindel.Games.Skat.Tests.Rules;

public sealed class SkatRoundScoringTests
{
    /// <summary>
    /// Rows with this value expect the plain game value; Contra doubles it and Re doubles it again,
    /// as in 24, 48 and 96.
    /// </summary>
    private const SimSkatAnnounceContraReAction NoContra = SimSkatAnnounceContraReAction.Unknown;

    /// <summary>
    /// A clubs game with one top is worth 12 × 2 = 24 and is won from 61 points; at 60 it is lost
    /// and costs double, -48. Reaching schneider adds a step, so spades give 11 × 3 = 33. An
    /// announced level must be met: 89 points lose an announced schneider. Diamonds with one top
    /// are worth 18, below the bid of 23, so 9 × 3 = 27 is charged twice, -54, although 70 points
    /// were made.
    /// </summary>
    [Theory]
    [InlineData(ClubsTrump, TakeSkat, "", 18, 61, 5, Basic, NoContra, 24, Basic, 0)]
    [InlineData(ClubsTrump, TakeSkat, "", 18, 61, 5, Basic, SimSkatAnnounceContraReAction.Contra, 48, Basic, 0)]
    [InlineData(ClubsTrump, TakeSkat, "", 18, 61, 5, Basic, SimSkatAnnounceContraReAction.Re, 96, Basic, 0)]
    [InlineData(ClubsTrump, TakeSkat, "", 18, 60, 5, Basic, NoContra, -48, Basic, 0)]
    [InlineData(ClubsTrump, TakeSkat, "", 18, 60, 5, Basic, SimSkatAnnounceContraReAction.Contra, -96, Basic, 0)]
    [InlineData(ClubsTrump, TakeSkat, "", 18, 60, 5, Basic, SimSkatAnnounceContraReAction.Re, -192, Basic, 0)]
    [InlineData(SpadesTrump, TakeSkat, "", 18, 95, 8, Basic, NoContra, 33, Schneider, 0)]
    [InlineData(ClubsTrump, TakeSkat, "", 18, 25, 2, Basic, NoContra, -72, Schneider, 0)]
    [InlineData(ClubsTrump, TakeSkat, "", 18, 120, 10, Basic, NoContra, 48, Schwarz, 0)]
    [InlineData(Grand, HandGame, "JC JS 7H", 18, 120, 10, Basic, NoContra, 168, Schwarz, 0)]
    [InlineData(Grand, HandGame, "JC JS 7H", 18, 95, 9, Basic, NoContra, 120, Schneider, 0)]
    [InlineData(Grand, HandGame, "JC JS 7H", 18, 95, 9, SchneiderAnnounced, NoContra, 144, SchneiderAnnounced, 0)]
    [InlineData(Grand, HandGame, "JC JS 7H", 18, 89, 9, SchneiderAnnounced, NoContra, -288, SchneiderAnnounced, 0)]
    [InlineData(ClubsTrump, HandGame, "JC 7H", 18, 120, 10, SchwarzAnnounced, NoContra, 84, SchwarzAnnounced, 0)]
    [InlineData(ClubsTrump, HandGame, "JC 7H", 18, 119, 9, SchwarzAnnounced, NoContra, -168, SchwarzAnnounced, 0)]
    [InlineData(ClubsTrump, HandGame, "JC 7H", 18, 120, 10, Ouvert, NoContra, 96, Ouvert, 0)]
    [InlineData(DiamondsTrump, TakeSkat, "", 23, 70, 6, Basic, NoContra, -54, Basic, 3)]
    [InlineData(NullGame, TakeSkat, "", 24, 0, 0, Basic, NoContra, -48, Basic, 1)]
    [InlineData(NullGame, HandGame, "", 35, 0, 0, Basic, NoContra, 35, Basic, 0)]
    [InlineData(NullGame, TakeSkat, "", 46, 0, 0, Ouvert, NoContra, 46, Ouvert, 0)]
    public void GamesAreValuedByWhatTheyReached(
        SimSkatAnnounceGameTypeAction game,
        SimSkatAnnounceHandGameAction hand,
        string topsCards,
        int bid,
        int points,
        int tricks,
        SimSkatAnnounceMultiplierAction announced,
        SimSkatAnnounceContraReAction contraRe,
        int score,
        SimSkatAnnounceMultiplierAction level,
        int overbid
    )
    {
        var round = Played(game, hand, bid, points, tricks, announced, contraRe);
        round.SoloPlayerTopsCards.AddRange(Cards(topsCards));
        // The rows with the skat taken list no top cards, so suit games get their single top
        // through this number. Hand games leave it at 0 and supply cards instead, and null has no
        // tops.
        round.NumTopsAnnounced = game is ClubsTrump or SpadesTrump or DiamondsTrump && hand == TakeSkat ? 1 : 0;

        round.ScoreUp(SimSkatPhase.RoundOver);

        Assert.True(round.ScoreComplete);
        // The sign of the expected score doubles as the expected outcome: a positive score means
        // the declarer won.
        Assert.Equal(
            (score > 0, score, level, overbid),
            (round.SoloPlayerWonRound, round.Score(), round.WinLevelReached, round.OverBidMultiplier)
        );
        // Only the declarer's seat carries a score; the opponents stay at 0.
        Assert.Equal([score, 0, 0], round.RoundScores());
    }

    /// <summary>
    /// The player with the most points loses them, doubled for each pass of the skat and again if a
    /// player took no trick: 70 becomes -140 with seat 2 as Jungfrau. Taking all 120 points wins
    /// instead, and two passes make that 120 × 4 = 480. In that case the two trickless players are
    /// not recorded as Jungfrau, which stays -3.
    /// </summary>
    [Theory]
    [InlineData("60 40 20", "4 3 3", 1, -120, 0, -3)] // the skat passed on once doubles it
    [InlineData("120 0 0", "10 0 0", 0, 120, 0, -3)]
    [InlineData("120 0 0", "10 0 0", 2, 480, 0, -3)]
    [InlineData("70 50 0", "6 4 0", 0, -140, 0, 2)]
    [InlineData("50 50 20", "4 4 2", 0, -50, 1, -3)]
    [InlineData("40 40 40", "4 3 3", 0, -40, 2, -3)]
    public void TheMostPointsLoseARamsch(
        string points,
        string tricks,
        int passedOn,
        int score,
        int declarer,
        int jungfrau
    )
    {
        var round = new SimSkatRound(0, false, contraReEnabled: true, ramschEnabled: true)
        {
            AnnouncedGameType = Ramsch,
            Ramsch = true,
            CurrentPlayer = SimPlayer.FromInt(0),
        };
        AllPlayed(round);
        Numbers(points).CopyTo(round.Points, 0);
        Numbers(tricks).CopyTo(round.NumTricksWon, 0);
        // The first passedOn seats are marked HandGame, which in a Ramsch records that they passed
        // the skat on.
        for (var player = 0; player < 3; player++)
            round.AnnouncedHandGame[player] = player < passedOn ? HandGame : TakeSkat;

        round.ScoreUp(SimSkatPhase.RoundOver);

        // On a tie the highest tied seat becomes SoloPlayer: 50 50 20 gives seat 1, and 40 40 40
        // gives seat 2.
        Assert.Equal(
            (score, declarer, jungfrau),
            (round.RoundScores()[declarer], round.SoloPlayer.Value, round.JungfrauPlayer.Value)
        );
        Assert.Equal(score > 0, round.SoloPlayerWonRound);
        // Tied losers each get the full score, so 50 50 20 must yield -50 twice.
        Assert.Equal(
            Numbers(points).Where(total => total == Numbers(points).Max()).Count(),
            round.RoundScores().Count(s => s == score)
        );
        Assert.All(round.NumWonAsDefendingTeam, counter => Assert.Equal(0, counter));
    }

    [Theory]
    [InlineData(Grand, TakeSkat, 50, "0 1 1", "0 0 0", "0 1 1")] // a lost grand: its opponents won it
    [InlineData(NullGame, HandGame, 0, "1 0 0", "1 0 0", "0 0 0")]
    [InlineData(ClubsTrump, TakeSkat, 25, "0 0 0", "0 0 0", "0 1 1")]
    public void TheWinningSideIsCounted(
        SimSkatAnnounceGameTypeAction game,
        SimSkatAnnounceHandGameAction hand,
        int points,
        string gameTypeCounter,
        string handCounter,
        string defendingCounter
    )
    {
        // A null is won only without a trick, so 0 points go with 0 tricks.
        var round = Played(game, hand, 18, points, points > 0 ? 2 : 0, Basic, NoContra);

        round.ScoreUp(SimSkatPhase.RoundOver);

        // The clubs row reads the grand counter too, showing that a suit game leaves it alone.
        var counter = game == NullGame ? round.NumWonWithNull : round.NumWonWithGrand;
        Assert.Equal(Numbers(gameTypeCounter), counter);
        Assert.Equal(Numbers(handCounter), round.NumWonWithHand);
        Assert.Equal(Numbers(defendingCounter), round.NumWonAsDefendingTeam);
        // In the clubs row the declarer's 25 points leave 95 to the opponents, enough for
        // schneider. The lost grand leaves them only 70.
        Assert.Equal(game == ClubsTrump ? [0, 1, 1] : [0, 0, 0], round.NumWonWithSchneider);
    }

    /// <summary>A round of player 0's, all cards played, two sevens left in the skat.</summary>
    private static SimSkatRound Played(
        SimSkatAnnounceGameTypeAction game,
        SimSkatAnnounceHandGameAction hand,
        int bid,
        int points,
        int tricks,
        SimSkatAnnounceMultiplierAction announced,
        SimSkatAnnounceContraReAction contraRe
    )
    {
        // BiddingStep is the bid's index in BiddingValues, not the bid itself; a bid missing from
        // that list would give -1.
        var round = new SimSkatRound(0, false, contraReEnabled: true, ramschEnabled: false)
        {
            SoloPlayer = SimPlayer.FromInt(0),
            AnnouncedGameType = game,
            AnnouncedMultiplier = announced,
            AnnouncedContraRe = contraRe,
            BiddingStep = SimSkatHelper.BiddingValues.ToList().IndexOf(bid),
        };
        round.AnnouncedHandGame[0] = hand;
        // Whatever the declarer did not take goes to player 1, so points add up to 120 and tricks
        // to 10, while player 2 keeps none.
        AllPlayed(round);
        (round.Points[0], round.Points[1]) = (points, 120 - points);
        (round.NumTricksWon[0], round.NumTricksWon[1]) = (tricks, 10 - tricks);
        return round;
    }

    private static void AllPlayed(SimSkatRound round)
    {
        // The fill comes first because it covers the whole array; the two skat cards are then set
        // apart, leaving 30 in tricks. 7D and 8D count nothing, so the full 120 points lie in the
        // tricks.
        Array.Fill(round.CardLocations, SimSkatCardLocation.Trick);
        round.CardLocations[Card("7D")] = round.CardLocations[Card("8D")] = SimSkatCardLocation.Skat;
        round.NumCardsPlayed = 30;
    }

    /// <summary>
    /// Numbers must be separated by single spaces, since int.Parse throws on an empty piece.
    /// </summary>
    private static int[] Numbers(string text) => [.. text.Split(' ').Select(int.Parse)];
}
