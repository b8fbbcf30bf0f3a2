/*
 * Drives the referee made by TarotRules without a server, partly through whole bot matches and
 * partly one step at a time on prepared deals. The bot matches throw illegal moves before each
 * move and let a SeatTable per seat follow what that seat is told. The stepwise tests build a
 * referee from Definition and Setup, move it on with Proceed or Judge, and decode one seat's news
 * with Read. The order of the Proceed calls matters: the game setup comes first, then the deal,
 * then whatever the deal leads to.
 */
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules;
using Orindel.Games.Tarot.Rules.Config;
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Messages.Client;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing.Games;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Tarot.Tests.Server;

public sealed class TarotRefereeTests
{
    private static readonly JsonSerializerSettings settings = KeyedMessageJson.Settings(
        TarotSerializationBinder.GetSerializationBinder()
    );
    private static readonly KeyedCodec codec = new(TarotSerializationBinder.GetSerializationBinder());
    /// <summary>
    /// Messages are built for a given turn time, so Read needs one; a fixed start keeps the decoded
    /// values the same on each run.
    /// </summary>
    private static readonly TurnTime anyTime = new(DateTime.UnixEpoch, TimeSpan.FromSeconds(30));

    /// <summary>
    /// The default of three rounds is what the bot match test counts on in its scores, round
    /// winners and table results.
    /// </summary>
    private static CoreGameDefinition Definition(int players, int rounds = 3, string? fakeSet = null) =>
        new()
        {
            Ruleset = TarotRuleSet.Classic,
            NumberOfPlayers = players,
            NumberOfRounds = rounds,
            FakeGameSet = fakeSet,
        };

    /// <summary>
    /// Pairs of player count and seed, two seeds for each table size.
    /// </summary>
    public static TheoryData<int, ulong> Tables =>
        new()
        {
            { 3, 1 },
            { 3, 2 },
            { 4, 3 },
            { 4, 4 },
            { 5, 5 },
            { 5, 6 },
        };

    [Theory]
    [MemberData(nameof(Tables))]
    public void BotMatchesEndKeepEveryCardAndSumToZero(int players, ulong seed)
    {
        // Illegal moves are thrown before each move of the same match that is then played to its
        // end, so a refused move that changed the referee's state could upset the checks below.
        // The total must pass 100, which keeps the test from succeeding with hardly any throws
        // made.
        var thrown = 0;
        var match = new BotMatch(new TarotRules(), GameId.Tarot, Definition(players), seed)
        {
            BeforeMove = (referee, seat) =>
                thrown += RefereeTester.ThrowAt(referee, seat, players, Illegal(referee, seat)),
        };
        var tables = new SeatTable[players];

        // A seat's table is made at the first step told to that seat. A seat that was told nothing
        // would leave a null entry, and the check of the tables at the end would fail on it.
        match.Play((_, seat, step) => (tables[seat] ??= new(seat, players)).Follow(step));

        Assert.True(match.Referee.IsOver);
        Assert.True(thrown > 100);
        var status = new CoreGameStatus();
        match.Referee.Report(status);
        Assert.Equal(3, status.RoundScores.Count);
        Assert.All(status.RoundScores, round => Assert.Equal(0, round.Scores.Sum()));
        Assert.Equal(0, status.Scores.Sum());
        Assert.Equal(3, match.Referee.Result.RoundWinners.Count);
        Assert.All(tables, table => Assert.True(table.Results == 3));
        // A seat without this feat counts as 0, so at least one seat must be credited with a
        // contract it took.
        Assert.Contains(
            match.Referee.Result.Seats,
            seat => seat.Feats.GetValueOrDefault("number_of_contracts_taken") > 0
        );
    }

    [Fact]
    public void OneSeedPlaysTheSameMatch()
    {
        // Each call builds a new match from seed 11, so the two runs share no referee. The
        // messages are compared as decompressed text, in the order in which the seats were told
        // them, so a change in order fails as well as a change in content.
        string Play()
        {
            var match = new BotMatch(new TarotRules(), GameId.Tarot, Definition(4), 11);
            List<string> told = [];
            match.Play(
                (_, _, step) =>
                {
                    told.AddRange(step.Messages.Select(message => CompressionHelper.DecompressText(message)));
                    return null;
                }
            );
            return string.Join("\n", told);
        }

        Assert.Equal(Play(), Play());
    }

    [Theory]
    [InlineData(TarotFakeCardSetKey.Set_1_4P_P0_Petit_Only, 4, TarotReshuffleReasonType.PetitSec)]
    [InlineData(TarotFakeCardSetKey.Set_1_4P_P1_Petit_Only, 4, TarotReshuffleReasonType.PetitSec)]
    public void APetitSecIsShownAndDealtAgain(string fakeSet, int players, TarotReshuffleReasonType reason)
    {
        // The first Proceed only gives the game setup, which is not looked at here; the next four
        // are the deal, the lone petit, the reshuffle and the bidding turn. No second round setup
        // comes between the reshuffle and the bidding.
        var referee = new TarotRules().CreateReferee(Setup(Definition(players, 1, fakeSet)));
        referee.Proceed();
        var deal = referee.Proceed();
        var petitSec = referee.Proceed();
        var again = referee.Proceed();
        var turn = referee.Proceed();

        // Each is a step of its own, given the time the table takes to show it: the hand is seen before the cards go.
        Assert.IsType<TarotRoundSetupMessageValue>(Assert.Single(Read(deal, 0)));
        var shown = Assert.IsType<TarotPetitSecAnnouncedMessageValue>(Assert.Single(Read(petitSec, 0)));
        Assert.Single(shown.PlayerCards!, card => card.Suit == TarotSuit.Trump);
        Assert.Equal(TimeSpan.FromSeconds(3), petitSec.Pause);
        Assert.Equal(reason, Assert.IsType<TarotReshuffleMessageValue>(Assert.Single(Read(again, 0))).Reason);
        Assert.True(again.Pause > deal.Pause);
        Assert.IsType<TarotBiddingTurnStartedMessageValue>(Assert.Single(Read(turn, 0)));
    }

    /// <summary>
    /// The rank to call steps down while the prepared set takes up the faces above it: with four
    /// kings it is the queen, with the queens as well the knight. With the knights too it returns
    /// to the king and does not go on to the jack, so the jack refused below is wrong in all three
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(TarotFakeCardSetKey.Set_1_5P_P0_4Kings, TarotRank.Queen)]
    [InlineData(TarotFakeCardSetKey.Set_1_5P_P0_4Kings_4Queens, TarotRank.Knight)]
    [InlineData(TarotFakeCardSetKey.Set_1_5P_P0_4Kings_4Queens_4Knights, TarotRank.King)]
    public void WithFiveTheTakerCallsAFaceHeLacks(string fakeSet, TarotRank rank)
    {
        var referee = new TarotRules().CreateReferee(Setup(Definition(5, 1, fakeSet)));
        referee.Proceed();
        var setup = (TarotRoundSetupMessageValue)Read(referee.Proceed(), 0)[0];

        // Everyone passes but seat 0, wherever the bidding starts.
        var bidder = ((TarotBiddingTurnStartedMessageValue)Read(referee.Proceed(), 0)[0]).ActivePlayerIndex;
        List<object> told = [];
        // The bidding goes down the seat numbers: adding 4 modulo 5 takes seat 0 to 4 and seat 4
        // to 3. Five bids pass each seat once, and only the last announcement is kept, as that one
        // must end with the call.
        for (var bids = 0; bids < 5; bids++, bidder = (bidder + 4) % 5)
        {
            var contract = bidder == 0 ? TarotContractType.Guard : TarotContractType.Pass;
            var ruling = referee.Judge(
                Move(
                    bidder,
                    TarotClientMessageKey.BiddingTurnPlayerSelection,
                    new TarotBiddingTurnPlayerSelectionMessageValue(contract, false)
                )
            );
            Assert.True(ruling.IsAccepted);
            told = Read(ruling.Announcement!, 1);
        }
        var call = Assert.IsType<TarotCallKingTurnStartedMessageValue>(told[^1]);
        Assert.Equal(rank, call.ValidRank);

        // A face of another rank is refused; the called card goes out without its id.
        Assert.False(
            referee
                .Judge(
                    Move(
                        0,
                        TarotClientMessageKey.CallKingTurnPlayerSelection,
                        new TarotCallKingTurnPlayerSelectionMessageValue(new(-1, TarotRank.Jack, TarotSuit.Hearts))
                    )
                )
                .IsAccepted
        );
        // The refused jack must leave the turn open, since the same seat now calls the right rank
        // without any step in between.
        var called = referee.Judge(
            Move(
                0,
                TarotClientMessageKey.CallKingTurnPlayerSelection,
                new TarotCallKingTurnPlayerSelectionMessageValue(new(-1, rank, TarotSuit.Hearts))
            )
        );
        var selected = Assert.IsType<TarotCallKingTurnCardSelectedMessageValue>(Read(called.Announcement!, 2)[0]);
        Assert.Equal(-1, selected.SelectedCard!.Id);
        // Five hands of 15 cards come to 75; 75 / 5 + 3 gives 18, the three being the dog that
        // completes a deck of 78.
        Assert.Equal(18, setup.PlayerCardsData!.Sum(hand => hand.PlayerCards!.Count) / 5 + 3);
    }

    [Fact]
    public void TheTutorialSeatsThePlayerFirstWithAHandful()
    {
        var definition = Definition(4, 1);
        definition.FtueType = FtueType.InteractiveTutorial;
        var referee = new TarotRules().CreateReferee(Setup(definition));
        var game = (TarotGameSetupMessageValue)Read(referee.Proceed(), 0)[0];
        var deal = Read(referee.Proceed(), 0);
        var turn = Read(referee.Proceed(), 0);

        Assert.True(game.IsInteractiveTutorial);
        Assert.Equal(1, game.NumberOfRounds);
        Assert.Equal(1, ((TarotRoundSetupMessageValue)deal[0]).DealerPlayerIndex);
        // Dealer 1 puts seat 0 first, as the bidding starts with the seat before the dealer.
        Assert.Equal(0, ((TarotBiddingTurnStartedMessageValue)turn[0]).ActivePlayerIndex);
        var hand = ((TarotRoundSetupMessageValue)deal[0]).PlayerCardsData![0].PlayerCards!;
        // Two more trumps lie in the dog, for a single handful.
        Assert.Equal(8, hand.Count(card => card.Suit == TarotSuit.Trump));
    }

    /// <summary>
    /// Moves that no phase accepts, so they can be thrown at whatever turn is open: a bid of None,
    /// a card with an unknown id, no card and no handful, a discard of one unknown card, and a call
    /// of a trump.
    /// </summary>
    private static IEnumerable<IReadOnlyList<byte[]>> Illegal(IReferee referee, int seat)
    {
        TarotCardVo stranger = new(200, TarotRank.King, TarotSuit.Hearts);
        yield return
        [
            Action(
                TarotClientMessageKey.BiddingTurnPlayerSelection,
                new TarotBiddingTurnPlayerSelectionMessageValue(TarotContractType.None, false)
            ),
        ];
        yield return
        [
            Action(TarotClientMessageKey.TrickTurnPlayCard, new TarotTrickTurnPlayCardMessageValue(stranger, false)),
        ];
        yield return
        [
            Action(TarotClientMessageKey.TrickTurnPlayCard, new TarotTrickTurnPlayCardMessageValue(null, false)),
        ];
        yield return
        [
            Action(
                TarotClientMessageKey.DogTurnDiscardCards,
                new TarotDogTurnDiscardCardsMessageValue([stranger], false)
            ),
        ];
        yield return
        [
            Action(
                TarotClientMessageKey.CallKingTurnPlayerSelection,
                new TarotCallKingTurnPlayerSelectionMessageValue(new(-1, TarotRank.Two, TarotSuit.Trump))
            ),
        ];
        // The last one is made from a legal choice: its messages are sent twice over in one move,
        // so each is valid alone and only the repetition is wrong.
        var legal = referee.ChooseAction(seat, Mover.Bot);
        yield return [.. legal, .. legal];
    }

    /// <summary>
    /// The statuses and the list of nulls must both have one entry per seat, so they are built from
    /// the same player count. Seed 7 is fixed, which keeps the stepwise tests repeatable.
    /// </summary>
    private static MatchSetup Setup(CoreGameDefinition definition)
    {
        List<CoreGamePlayerStatus> statuses =
        [
            .. Enumerable.Repeat(CoreGamePlayerStatus.AgentFromBeginning, definition.NumberOfPlayers),
        ];
        return new(GameId.Tarot, definition, 7, statuses, [.. statuses.Select(_ => (long?)null)]);
    }

    private static Move Move(int seat, string key, IClientMessageValue value) =>
        new(seat, Action(key, value), Mover.Player);

    private static byte[] Action(string key, IClientMessageValue value) =>
        codec.Encode(new ClientMessage { Key = key, Value = value });

    /// <summary>
    /// The seat must have news in this announcement: an entry of News can be null, and reading it
    /// here would throw.
    /// </summary>
    private static List<object> Read(Announcement announcement, int seat) =>
        [.. announcement.News[seat]!.Messages.Select(message => TarotTable.Decode(message(anyTime)).Value!)];
}
