/*
 * Checks the text that explains a round's score: a title, rows of label and value, and a result
 * line. Each test fills a score by hand, wraps it in a model with Game, runs it through Explain
 * and compares the rows flattened by Lines. No cards are played, so the scores hold just the
 * fields a case needs. Keyed turns the short wording of the expectations into the text keys that
 * the rows contain.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Messages;
using Orindel.Games.Skat.Screens.RoundResult;
using Orindel.Games.Skat.Table.Model;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceGameTypeAction;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceHandGameAction;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceMultiplierAction;

namespace Orindel.Games.Skat.Tests;

/// <summary>The round result's reckoning, line by line. Texts are their keys here, players "P0" to "P2".</summary>
public sealed class RoundResultCalculationTests
{
    /// <summary>
    /// A new L10N with no texts loaded yields the keys themselves, which keeps the expectations
    /// free of any language.
    /// </summary>
    private static RoundResultText Explain(SkatLocalModel model, bool fullCalculation = false) =>
        new RoundResultCalculation(new L10N(), "Default", player => $"P{player}", fullCalculation).Explain(model);

    /// <summary>
    /// Player 0 is the declarer, so the bid and the hand choice both go into slot 0. The defaults
    /// describe a plain game at 18 without contra; a test names only what differs.
    /// </summary>
    private static SkatLocalModel Game(
        SimSkatAnnounceGameTypeAction gameType,
        SimSkatAnnounceHandGameAction hand,
        SkatCoreGameScoreInfo score,
        SimSkatAnnounceMultiplierAction multiplier = Basic,
        int bid = 18,
        SimSkatAnnounceContraReAction contraRe = SimSkatAnnounceContraReAction.Unknown
    )
    {
        var model = new SkatLocalModel
        {
            AnnouncedGameType = gameType,
            AnnouncedMultiplier = multiplier,
            AnnouncedContraReAction = contraRe,
            Round = [new() { SoloPlayerIndex = 0, ScoreInfo = score }],
            BiddingInfo = new() { BiddingValues = [bid, 0, 0] },
        };
        model.AnnouncedHandGame[0] = hand;
        return model;
    }

    private static string[] Lines(RoundResultText text) => [.. text.Rows.Select(row => $"{row.Label} | {row.Value}")];

    [Theory]
    [InlineData(false, "With 2, Play | 3", "Schneider | 5", "Grand 24 x 5 = | 120")]
    [InlineData(true, "With 2, Play | 3", "Hand | 4", "Schneider | 5", "Grand 24 x 5 = | 120")]
    public void A_won_grand_hand_shows_the_levels_it_reached(bool full, params string[] expected)
    {
        // Two tops and the game itself make 3, hand makes 4 and schneider 5, so 24 x 5 = 120.
        // Without the full calculation the hand row is left out, yet schneider still reads 5: rows
        // are hidden, levels are not.
        var score = new SkatCoreGameScoreInfo
        {
            SoloPlayerWon = true,
            HadJackOfClubs = true,
            NumberOfTops = 2,
            WinLevelReached = Schneider,
            Points = [95, 15, 10],
            RoundScore = 120,
        };
        var text = Explain(Game(Grand, HandGame, score), full);
        Assert.Equal("AnnounceGame.Grand.Default RoundResultPopup.Hand", text.Title);
        Assert.Equal(["P0 | (95)", .. expected.Select(Keyed)], Lines(text));
        Assert.Equal("120 RoundResultPopup.Points", text.Result);
    }

    [Theory]
    [InlineData(false, "Schwarz | 4")]
    [InlineData(true, "Schneider | 3", "Schwarz | 4")]
    public void A_skat_game_reaching_schwarz_shows_schneider_only_with_the_full_calculation(
        bool full,
        params string[] ladder
    )
    {
        // RoundScore is left unset, so the 48 in the last row has to come from the levels: 1 top +
        // 1 = 2, schneider 3, schwarz 4, and 12 x 4 = 48.
        var score = new SkatCoreGameScoreInfo
        {
            SoloPlayerWon = true,
            NumberOfTops = 1,
            WinLevelReached = Schwarz,
            Points = [120, 0, 0],
        };
        var lines = Lines(Explain(Game(ClubsTrump, TakeSkat, score), full));
        Assert.Equal(
            ["P0 | (120)", Keyed("Without 1, Play | 2"), .. ladder.Select(Keyed), Keyed("Clubs 12 x 4 = | 48")],
            lines
        );
    }

    [Fact]
    public void An_overbid_suit_game_counts_by_the_overbid_and_a_lost_game_with_re_times_eight()
    {
        // The overbid multiplier of 3 replaces the 2 that the cards earned: 10 x 3 = 30, which
        // just meets the bid. The loss doubles, contra doubles and re doubles again, hence x 8 and
        // -240.
        var score = new SkatCoreGameScoreInfo
        {
            NumberOfTops = 1,
            OverBidMultiplier = 3,
            Points = [70, 30, 20],
            RoundScore = -240,
        };
        var text = Explain(Game(HeartsTrump, TakeSkat, score, bid: 30, contraRe: SimSkatAnnounceContraReAction.Re));
        var lines = Lines(text);
        Assert.Equal(
            [
                "P0 | (70)",
                Keyed("Without 1, Play | 2"),
                "RoundResultPopup.Overbid (30) | 3",
                "AnnounceGame.Hearts.Default 10 x 3 = | 30",
                "RoundResultPopup.Lost (BiddingPopup.Re) | x 8",
            ],
            lines
        );
        Assert.Equal("-240 RoundResultPopup.Points", text.Result);
        // A won game without contra has no such line.
        score.SoloPlayerWon = true;
        // The same score object is used again with only the winner changed; contra falls back to
        // its default because the model is built anew.
        Assert.DoesNotContain(
            Lines(Explain(Game(HeartsTrump, TakeSkat, score, bid: 30))),
            line => line.Contains("x 2")
        );
    }

    [Theory]
    // A bid of 24 is the clubs game with one top, after taking the skat.
    [InlineData(24, "RoundResultPopup.Overbid | 2", "AnnounceGame.Clubs.Default 12 x 2 = | 24")]
    // No suit or grand game is worth 35: the bid stands alone.
    [InlineData(35, "RoundResultPopup.Overbid | 35")]
    public void An_overbid_null_game_shows_the_game_that_the_bid_names(int bid, params string[] overbid)
    {
        // A null has no tops to raise, so the row is found by looking up a game worth the bid: 24
        // gives clubs times 2. For 35 the lookup finds none and the bare bid is shown. Both end
        // with x 2, the doubling for a loss without contra.
        var score = new SkatCoreGameScoreInfo { OverBidMultiplier = 1, Points = [5, 60, 55] };
        var lines = Lines(Explain(Game(NullGame, TakeSkat, score, bid: bid)));
        Assert.Equal(["P0 | (5)", .. overbid, "RoundResultPopup.Lost | x 2"], lines);
    }

    [Fact]
    public void Ramsch_lists_the_tied_losers_names_the_skats_receiver_and_doubles_for_each_game_pushed_on()
    {
        // Points include the skat: player 1 has 50, of which 10 came from it, so the row reads 40
        // and the skat row adds the 10.
        var score = new SkatCoreGameScoreInfo
        {
            Points = [50, 50, 20],
            PointsInSkat = 10,
            SkatPointReceiverPlayerIndex = 1,
            RoundScore = -100,
        };
        var model = Game(Ramsch, HandGame, score);
        // A Ramsch has no declarer; -3 is the value that a round passed in by all leaves as its
        // declarer.
        model.CurrentRound.SoloPlayerIndex = -3;
        // Game has already set slot 0, so two players passed the skat on, and doubling twice gives
        // x 4.
        model.AnnouncedHandGame[1] = HandGame;
        Assert.Equal(
            ["P0 | 50", "P1 | 40", "RoundResultPopup.InSkat (P1) | + 10", "2 x RoundResultPopup.HandGame  | x 4"],
            Lines(Explain(model))
        );

        // One loser who did not get the skat: no skat line.
        score.Points = [60, 40, 20];
        // With both hand choices cleared the doubling row goes too. Player 1 still receives the
        // skat, but with 40 points is no longer among the losers.
        model.AnnouncedHandGame[0] = model.AnnouncedHandGame[1] = SimSkatAnnounceHandGameAction.Unknown;
        Assert.Equal(["P0 | 60"], Lines(Explain(model)));
    }

    // "With 2, Play | 3" in the test's words, as the keys read.
    private static string Keyed(string line) =>
        line.Replace("With ", "RoundResultPopup.With ")
            .Replace("Without ", "RoundResultPopup.Without ")
            .Replace("Play |", "RoundResultPopup.Play |")
            .Replace("Hand |", "RoundResultPopup.Hand |")
            .Replace("Schneider |", "SkatMultiplier.Schneider |")
            .Replace("Schwarz |", "SkatMultiplier.Schwarz |")
            .Replace("Grand 24", "AnnounceGame.Grand.Default 24")
            .Replace("Clubs 12", "AnnounceGame.Clubs.Default 12");
}
