/*
 * Pins down the pure calculations behind the Skat rules: card values and trick order, tops, game
 * values, the bid table, ranking keys, seats and action names. Nothing here holds state; each test
 * calls a static function of SimSkatHelper and compares the answer. Cards are written by short
 * name and turned by SkatCards into ids from 0 to 31, eight to a suit in the order diamonds,
 * hearts, spades, clubs.
 */
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceGameTypeAction;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceHandGameAction;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceMultiplierAction;
using static Orindel.Games.Skat.Rules.SimSkatHelper;
using static Orindel.Games.Skat.Tests.Rules.SkatCards;

namespace Orindel.Games.Skat.Tests.Rules;

public sealed class SimSkatHelperTests
{
    [Fact]
    public void TheDeckHolds120PointsAndTheJacksCountTwo()
    {
        Assert.Equal(120, Enumerable.Range(0, 32).Sum(CardValue));
        // An id is the rank's place plus eight times the suit's: the jack of clubs is 7 + 3 * 8 =
        // 31, and id 0 is the seven of diamonds, worth nothing.
        Assert.Equal((2, 10, 11, 0), (CardValue(31), CardValue(Card("10C")), CardValue(Card("AS")), CardValue(0)));
        Assert.Equal("\U0001F0C7", ToCardSymbol(0));
        Assert.Equal("\U0001F0DB", ToCardSymbol(31));
        Assert.Equal(EmptyCardSymbol, ToCardSymbol(-1));
    }

    /// <summary>
    /// The order depends on the card led. An off-suit card that is no trump gets -1, plain cards of
    /// the led suit start at 0, suit trumps at 7 (7H is 7, AH is 7 + 6 = 13), and the jacks stand
    /// above them from 14 (diamonds) upwards. A null has no trumps and slots the ten and the jack
    /// between nine and queen, at 3 and 4. In a Ramsch the queen ranks 4, one above her place in
    /// the SkatCards rank list.
    /// </summary>
    [Theory]
    [InlineData("JH", "JH", Grand, 15)]
    [InlineData("AH", "JH", Grand, 6)] // of the jack's suit by id, though no trump
    [InlineData("AS", "JH", Grand, -1)]
    [InlineData("JS", "JH", Grand, 16)]
    [InlineData("JS", "9S", NullGame, 4)]
    [InlineData("10S", "9S", NullGame, 3)]
    [InlineData("QS", "9S", NullGame, 5)]
    [InlineData("7H", "AC", HeartsTrump, 7)]
    [InlineData("AH", "AC", HeartsTrump, 13)]
    [InlineData("JD", "AC", Ramsch, 14)]
    [InlineData("QC", "AC", Ramsch, 4)]
    [InlineData("10C", "AC", ClubsTrump, 12)]
    public void CardsRankInATrick(string card, string led, SimSkatAnnounceGameTypeAction game, int order) =>
        Assert.Equal(order, CardOrder(Card(card), Card(led), game));

    /// <summary>
    /// The count is the unbroken run of top trumps held from the jack of clubs down, or missing if
    /// that jack is missing. JH and JD alone are without 2, because clubs and spades are lacking. A
    /// grand stops at the four jacks, while a suit game goes on through its seven plain trumps to
    /// 11. A null has no tops, but the out value still reports the jack.
    /// </summary>
    [Theory]
    [InlineData("JC JS 7H 8H", Grand, 2, true)]
    [InlineData("JH JD AH", Grand, 2, false)]
    [InlineData("7H 8H 9D", ClubsTrump, 11, false)]
    [InlineData("JC JS JH JD AC 10C KC QC 9C 8C 7C", ClubsTrump, 11, true)]
    [InlineData("JC JS JH JD", Grand, 4, true)]
    [InlineData("JC JS", NullGame, 0, true)]
    public void TopsAreCountedWithOrWithout(string cards, SimSkatAnnounceGameTypeAction game, int tops, bool jack)
    {
        Assert.Equal(tops, CalculateTops(Cards(cards), game, out var hasJackOfClubs));
        Assert.Equal(jack, hasJackOfClubs);
    }

    /// <summary>
    /// A Ramsch has no declarer whose tops could be counted, so the call throws and names the
    /// argument.
    /// </summary>
    [Fact]
    public void TopsOfARamschAreAFault() =>
        Assert.Equal(
            "gameType",
            Assert.Throws<ArgumentOutOfRangeException>(() => CalculateTops(Cards("JD"), Ramsch, out _)).ParamName
        );

    /// <summary>
    /// Suit and grand values are the base times tops + 1 for the game, + 1 for hand, + the steps of
    /// the level above Basic. Schwarz lies three steps up, as the announced schneider counts as a
    /// step too: 24 x (2 + 1 + 1 + 3) = 168. Announced schwarz lies four up: 10 x (1 + 1 + 1 + 4) =
    /// 70. Null games have fixed values and ignore the tops.
    /// </summary>
    [Theory]
    [InlineData(1, TakeSkat, ClubsTrump, Basic, 24)]
    [InlineData(2, HandGame, Grand, Schwarz, 168)]
    [InlineData(0, HandGame, NullGame, Ouvert, 59)]
    [InlineData(0, TakeSkat, NullGame, Basic, 23)]
    [InlineData(0, TakeSkat, NullGame, Ouvert, 46)]
    [InlineData(1, TakeSkat, SpadesTrump, Schneider, 33)]
    [InlineData(3, HandGame, DiamondsTrump, Basic, 45)]
    [InlineData(1, HandGame, HeartsTrump, SchwarzAnnounced, 70)]
    public void GameValues(
        int tops,
        SimSkatAnnounceHandGameAction hand,
        SimSkatAnnounceGameTypeAction game,
        SimSkatAnnounceMultiplierAction level,
        int value
    ) => Assert.Equal(value, CalculateGameValue(tops, hand, game, level));

    /// <summary>
    /// Announcing schneider needs a hand game, so the first row blames the multiplier although the
    /// level itself exists. A Ramsch is refused because it has no declared value.
    /// </summary>
    [Theory]
    [InlineData(TakeSkat, ClubsTrump, SchneiderAnnounced, "multiplier")]
    [InlineData(HandGame, ClubsTrump, SimSkatAnnounceMultiplierAction.Unknown, "multiplier")]
    [InlineData(SimSkatAnnounceHandGameAction.Unknown, ClubsTrump, Basic, "announceHandGame")]
    [InlineData(HandGame, Ramsch, Basic, "gameType")]
    public void ValuesOutsideTheRulesAreFaults(
        SimSkatAnnounceHandGameAction hand,
        SimSkatAnnounceGameTypeAction game,
        SimSkatAnnounceMultiplierAction level,
        string parameter
    ) =>
        Assert.Equal(
            parameter,
            Assert.Throws<ArgumentOutOfRangeException>(() => CalculateGameValue(1, hand, game, level)).ParamName
        );

    /// <summary>
    /// The joined names also fix the order of the choices. Once the skat is taken, only a null may
    /// still be played ouvert.
    /// </summary>
    [Theory]
    [InlineData(TakeSkat, Grand, "Basic")]
    [InlineData(TakeSkat, NullGame, "Basic Ouvert")]
    [InlineData(HandGame, SpadesTrump, "Basic SchneiderAnnounced SchwarzAnnounced Ouvert")]
    [InlineData(HandGame, NullGame, "Basic Ouvert")]
    [InlineData(HandGame, Ramsch, "Basic")]
    public void MultiplierChoices(
        SimSkatAnnounceHandGameAction hand,
        SimSkatAnnounceGameTypeAction game,
        string choices
    ) => Assert.Equal(choices, string.Join(' ', GetMultiplierChoices(hand, game)));

    /// <summary>
    /// A null is worth 23 with the skat and 35 from the hand, ouvert 46 and 59. A bid of 30 beats
    /// 23, so ouvert is forced after taking the skat, but a hand null still covers it and leaves
    /// ouvert open. Above 46, or 59 from the hand, no null can reach the bid, and that verdict is
    /// given whichever game is currently chosen.
    /// </summary>
    [Theory]
    [InlineData(false, NullGame, 23, NullGameType.None)]
    [InlineData(false, NullGame, 30, NullGameType.OuvertAutoSelected)]
    [InlineData(true, NullGame, 30, NullGameType.OuvertUnselected)]
    [InlineData(false, NullGame, 46, NullGameType.OuvertAutoSelected)]
    [InlineData(true, NullGame, 59, NullGameType.OuvertAutoSelected)]
    [InlineData(false, NullGame, 48, NullGameType.NullDisabled)]
    [InlineData(false, ClubsTrump, 48, NullGameType.NullDisabled)]
    [InlineData(true, Grand, 60, NullGameType.NullDisabled)]
    [InlineData(true, Grand, 30, NullGameType.None)]
    public void NullGamesThatCanStillReachTheBid(
        bool hand,
        SimSkatAnnounceGameTypeAction game,
        int bid,
        NullGameType verdict
    ) => Assert.Equal(verdict, IsImpossibleNullGame(hand, game, bid));

    /// <summary>
    /// The bid is split into a base value and a multiplier of at least 2: 18 is 9 x 2, 24 is 12 x 2
    /// rather than a grand times 1, and 264 is 24 x 11. No game gives 19, so all three out values
    /// are Unknown.
    /// </summary>
    [Theory]
    [InlineData(18, "TakeSkat DiamondsTrump Basic")]
    [InlineData(19, "Unknown Unknown Unknown")]
    [InlineData(24, "TakeSkat ClubsTrump Basic")]
    [InlineData(264, "HandGame Grand Ouvert")]
    public void TheGameAnOverbidIsChargedWith(int bid, string game)
    {
        GameForOverbidValue(bid, out var hand, out var type, out var multiplier);
        Assert.Equal(game, $"{hand} {type} {multiplier}");
    }

    [Fact]
    public void TheBidTable()
    {
        Assert.Equal(65, BiddingValues.Count);
        // Real bids sit at 1 to 63; a zero at either end stands for no bid.
        Assert.Equal((0, 18, 264, 0), (BiddingValue(0), BiddingValue(1), BiddingValue(63), BiddingValue(64)));
        Assert.Equal(MaxGameResult * MaxRounds, MaxTotalGameScore);
    }

    /// <summary>
    /// The keys are listed best first and must survive a descending sort. Even 63 in both lower
    /// arguments may not lift a score of 9 over a 10, and with the first two alike the larger third
    /// argument ranks higher.
    /// </summary>
    [Fact]
    public void RankingKeysOrderByScoreThenWinsThenFewestLosses()
    {
        long[] keys =
        [
            CalculateScoreIndex(10, 0, 0),
            CalculateScoreIndex(9, 63, 63),
            CalculateScoreIndex(9, 2, 5),
            CalculateScoreIndex(9, 2, 4),
            CalculateScoreIndex(-100, 9, 9),
        ];
        Assert.Equal(keys, keys.OrderDescending());
    }

    /// <summary>
    /// The forehand in a round is player (round + 1) modulo 3, with midhand and rearhand following.
    /// In round 4 that is 5 modulo 3 = 2, as in round 1. Both directions are checked, so the two
    /// functions must stay inverses.
    /// </summary>
    [Theory]
    [InlineData(0, 0, SimSkatCardLocation.Rearhand)]
    [InlineData(1, 0, SimSkatCardLocation.Forehand)]
    [InlineData(2, 0, SimSkatCardLocation.Midhand)]
    [InlineData(2, 1, SimSkatCardLocation.Forehand)]
    [InlineData(2, 4, SimSkatCardLocation.Forehand)]
    [InlineData(0, 2, SimSkatCardLocation.Forehand)]
    public void SeatsMoveOnEachRound(int player, int round, SimSkatCardLocation seat)
    {
        Assert.Equal(seat, PlayerIndexToLocation(player, round));
        Assert.Equal(player, PlayerFromLocation(seat, round).Value);
    }

    [Fact]
    public void SeatFaultsNameTheirParameter()
    {
        // An unknown seat is answered with player 0 instead of an exception, whereas the skat, a
        // place no player sits at, throws below.
        Assert.Equal(0, PlayerFromLocation(SimSkatCardLocation.Unknown, 0).Value);
        Assert.Equal(
            "playerIndex",
            Assert.Throws<ArgumentOutOfRangeException>(() => PlayerIndexToLocation(3, 0)).ParamName
        );
        Assert.Equal("round", Assert.Throws<ArgumentOutOfRangeException>(() => PlayerIndexToLocation(0, -1)).ParamName);
        Assert.Equal(
            "location",
            Assert.Throws<ArgumentOutOfRangeException>(() => PlayerFromLocation(SimSkatCardLocation.Skat, 0)).ParamName
        );
    }

    /// <summary>
    /// Places follow the distance from the local player, counted upwards and around: seen from
    /// player 1, player 2 is one away and player 0, by wrapping, two.
    /// </summary>
    [Theory]
    [InlineData(1, 1, SimSkatCardLocation.LocalPlayerTricks, SimSkatCardLocation.LocalPlayerSkat)]
    [InlineData(2, 1, SimSkatCardLocation.RemotePlayer1Tricks, SimSkatCardLocation.RemotePlayer1Skat)]
    [InlineData(0, 1, SimSkatCardLocation.RemotePlayer2Tricks, SimSkatCardLocation.RemotePlayer2Skat)]
    public void TablePlacesAreSeenFromTheLocalPlayer(
        int player,
        int local,
        SimSkatCardLocation tricks,
        SimSkatCardLocation skat
    )
    {
        Assert.Equal(tricks, PlayerIndexToTrickCollectionLocation(player, local, 3));
        Assert.Equal(skat, PlayerIndexToSkatLocation(player, local, 3));
    }

    /// <summary>
    /// For two different players the answer is the one left over. The last row passes the soloist
    /// as both and gets 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 0, 1)]
    [InlineData(1, 1, 0)]
    public void ThePartnerIsTheThirdPlayer(int player, int solo, int partner) =>
        Assert.Equal(partner, OtherTeamPlayerIndex(player, solo));

    /// <summary>
    /// Ids 0 to 31 are cards, so 31 is the jack of clubs. Ramsch has two ids, since it can be named
    /// in two different announcements. Negative ids have names as well, and a number with no action
    /// yields a text instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(66, "Continue")]
    [InlineData(31, "ClubsJack")]
    [InlineData(55, "Ramsch")]
    [InlineData(46, "Ramsch")]
    [InlineData(-1, "Unknown")]
    [InlineData(-2, "NotParticipatedAction")]
    [InlineData(70, "Undefined Action: 70")]
    public void ActionNames(int action, string name) => Assert.Equal(name, ActionToString(action));
}
