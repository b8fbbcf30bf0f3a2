/*
 * Replays the interactive tutorial for four and for five players from fixed lists of card ids, and
 * checks the scores and the result that seat 0 is told. Play is the driver: it lets the referee
 * proceed when no single seat is awaited, takes bot moves for the other seats, and asks
 * Table.Choose for seat 0. Table is both record and memory: Read stores the latest turn and
 * scores, and Choose answers that stored turn, so every announcement must be read before the next
 * move. The ids hold only as long as the tutorial's deal and its bots' play stay the same.
 */
using Orindel.Games.Tarot.Rules;
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Messages.Client;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Tarot.Tests.Server;

/// <summary>The tutorial played by card id, as its walk-through clicks them, against the written bots.</summary>
public sealed class TarotTutorialTests
{
    private static readonly KeyedCodec codec = new(TarotSerializationBinder.GetSerializationBinder());
    private static readonly TurnTime anyTime = new(DateTime.UnixEpoch, TimeSpan.FromSeconds(30));

    /// <summary>
    /// Six cards for the dog of four players; the order has no bearing on the tricks.
    /// </summary>
    private static readonly int[] asideOfFour = [24, 66, 51, 52, 67, 35];
    /// <summary>
    /// One id per trick in playing order: 17 for 18 tricks, since the player is not asked for the
    /// last card. A list too short makes Dequeue throw, and one too long fails the empty check in
    /// Play.
    /// </summary>
    private static readonly int[] playsOfFour = [1, 18, 49, 71, 64, 75, 63, 41, 25, 65, 4, 62, 50, 44, 46, 9, 40];
    private static readonly int[] asideOfFive = [73, 76, 29];
    /// <summary>
    /// Fourteen ids for fifteen tricks, by the same rule as with four.
    /// </summary>
    private static readonly int[] playsOfFive = [50, 45, 24, 32, 41, 5, 60, 27, 44, 20, 31, 11, 67, 75];

    [Fact]
    public void WithFourTheScoresRunAsTheTutorialTellsThem()
    {
        var table = Play(4, asideOfFour, playsOfFour);

        // Attackers and defenders after each trick, the last played for all.
        string[] expected =
        [
            "2/0",
            "4/0",
            "6/0",
            "12/0",
            "12/2",
            "18/2",
            "25/2",
            "25/9",
            "29/9",
            "31/13",
            "39/13",
            "44/13",
            "44/19",
            "52/19",
            "54/19",
            "56/19",
            "59/19",
            "68/19",
        ];
        Assert.Equal(expected, table.Scores);
        // The aside's points stand apart from the running scores: 68 in tricks and 4 aside give
        // the 72 below, and with the defence's 19 the full 91.
        Assert.Equal(4, table.Aside);
        var result = table.Result!;
        Assert.Equal(41, result.PointsNeededToWin);
        Assert.Equal(2, result.AmountOudlers);
        Assert.Equal(72, result.PointsInAttackerTricks);
        // The share follows from these values: 72 − 41 = 31, then (25 + 31 + 10) × 1 + 20 + 0 =
        // 86. Each of three defenders pays it, so the taker gets 258.
        Assert.Equal(31, result.PointsDifference);
        Assert.Equal(25, result.BaseBonus);
        Assert.Equal(10, result.PetitAuBoutBonus);
        Assert.Equal(1, result.ContractMultiplier);
        Assert.Equal(20, result.HandfulBonus);
        Assert.Equal(0, result.SlamBonus);
        Assert.Equal([258, -86, -86, -86], result.RoundResults![0].RoundScores);
        Assert.Equal(TarotHandfulType.Single, table.Handful);
    }

    [Fact]
    public void WithFiveThePlayerCallsTheLastKingAndTheCalledKingFindsItsPartner()
    {
        var table = Play(5, asideOfFive, playsOfFive, TarotSuit.Clubs);

        // Five players hold 15 cards each, as the dog takes only three.
        Assert.Equal(15, table.Scores.Count);
        Assert.Equal(TarotHandfulType.Single, table.Handful);
        var result = table.Result!;
        // Seat 2 joins the taker because it holds the called king of clubs.
        Assert.Equal([0, 2], result.AttackerPlayerIndices);
        Assert.True(result.IsAttackerWinner);
        Assert.Equal(10, result.PetitAuBoutBonus);
        Assert.Equal(0, result.SlamBonus);
        Assert.Equal(0, result.RoundResults![0].RoundScores!.Sum());
    }

    /// <summary>Plays the player's seat by the given ids; every other seat is the tutorial's bot.</summary>
    private static Table Play(int players, int[] aside, int[] plays, TarotSuit? call = null)
    {
        var referee = new TarotRules().CreateReferee(Setup(players));
        var table = new Table();
        var cards = new Queue<int>(plays);
        // Runs until the referee is over, not just to the round result, so whatever it does after
        // the result must pass as well.
        for (var steps = 0; !referee.IsOver; steps++)
        {
            Assert.True(steps < 1000, "The tutorial never ends.");
            // Nobody, or more than one seat, is awaited: the referee moves on by itself, and its
            // news is read like any other.
            if (referee.Waiting is not { Seats: [var seat] })
            {
                table.Read(referee.Proceed());
                continue;
            }
            // Choose may take a card from the queue, so it is called once per awaited move and
            // only for seat 0.
            var move = seat != 0 ? referee.ChooseAction(seat, Mover.Bot) : [Action(table.Choose(aside, cards, call))];
            var ruling = referee.Judge(new(seat, move, seat == 0 ? Mover.Player : Mover.Bot));
            // A refusal stops the test at once; the turn in the message is the last one told to
            // seat 0, which shows where the script went astray.
            Assert.True(ruling.IsAccepted, $"Seat {seat} may not do that at the table's turn {table.Turn}.");
            table.Read(ruling.Announcement!);
        }
        // Leftover ids mean that the player was asked for fewer cards than the script holds.
        Assert.Empty(cards);
        return table;
    }

    private static MatchSetup Setup(int players)
    {
        var definition = new CoreGameDefinition
        {
            Ruleset = TarotRuleSet.Classic,
            NumberOfPlayers = players,
            NumberOfRounds = 1,
            FtueType = FtueType.InteractiveTutorial,
        };
        // Only seat 0 is human; there must be one status per player, so the agents fill the
        // remaining players - 1 places.
        CoreGamePlayerStatus[] statuses =
        [
            CoreGamePlayerStatus.HumanActive,
            .. Enumerable.Repeat(CoreGamePlayerStatus.AgentFromBeginning, players - 1),
        ];
        return new(GameId.Tarot, definition, 7, statuses, [.. statuses.Select(_ => (long?)null)]);
    }

    private static byte[] Action(ClientMessage message) => codec.Encode(message);

    /// <summary>What the player's seat is told, and its next move.</summary>
    private sealed class Table
    {
        public List<string> Scores { get; } = [];
        public float Aside { get; private set; }
        public TarotRoundResultMessageValue? Result { get; private set; }
        /// <summary>
        /// The last handful announced by any seat, as the message is not checked for who showed it.
        /// </summary>
        public TarotHandfulType Handful { get; private set; }
        /// <summary>
        /// The latest turn told, which may be another seat's. It is not cleared by a move, only
        /// replaced by the next turn.
        /// </summary>
        public object? Turn { get; private set; }

        public void Read(Announcement announcement)
        {
            // A step may hold no news for seat 0; then nothing changes and the previous turn
            // stands.
            foreach (var message in announcement.News[0]?.Messages ?? [])
            {
                var value = TarotTable.Decode(message(anyTime)).Value;
                switch (value)
                {
                    case TarotTrickTurnFinishedMessageValue trick:
                        // Both scores are running totals after the trick, so the list reads as the
                        // course of the round, one entry per trick.
                        Scores.Add($"{trick.AttackerScore}/{trick.DefenderScore}");
                        // Overwritten with each trick, so the value of the last one remains.
                        Aside = trick.AsideScoreAttacker;
                        break;
                    case TarotTrickTurnHandfulAnnouncedMessageValue handful:
                        Handful = handful.HandfulType;
                        break;
                    case TarotRoundResultMessageValue result:
                        Result = result;
                        break;
                    case TarotBiddingTurnStartedMessageValue
                    or TarotCallKingTurnStartedMessageValue
                    or TarotDogTurnStartedMessageValue
                    or TarotTrickTurnStartedMessageValue:
                        Turn = value;
                        break;
                }
            }
        }

        /// <summary>
        /// The order of the trick arms matters: a turn that offers a handful is answered by showing
        /// it, without a card and without touching the queue, and the card follows when the turn is
        /// told again with no handful. The aside is sent by id alone, with faces Undefined. A king
        /// turn needs a suit in call, and throws when it is null.
        /// </summary>
        public ClientMessage Choose(int[] aside, Queue<int> cards, TarotSuit? call) =>
            Turn switch
            {
                TarotBiddingTurnStartedMessageValue => new()
                {
                    Key = TarotClientMessageKey.BiddingTurnPlayerSelection,
                    Value = new TarotBiddingTurnPlayerSelectionMessageValue(TarotContractType.Small, false),
                },
                TarotCallKingTurnStartedMessageValue king => new()
                {
                    Key = TarotClientMessageKey.CallKingTurnPlayerSelection,
                    Value = new TarotCallKingTurnPlayerSelectionMessageValue(new(-1, king.ValidRank, call!.Value)),
                },
                TarotDogTurnStartedMessageValue => new()
                {
                    Key = TarotClientMessageKey.DogTurnDiscardCards,
                    Value = new TarotDogTurnDiscardCardsMessageValue(
                        [.. aside.Select(id => new TarotCardVo(id, TarotRank.Undefined, TarotSuit.Undefined))],
                        false
                    ),
                },
                TarotTrickTurnStartedMessageValue { HandfulType: not TarotHandfulType.None } => new()
                {
                    Key = TarotClientMessageKey.TrickTurnPlayCard,
                    Value = new TarotTrickTurnPlayCardMessageValue(null, true),
                },
                TarotTrickTurnStartedMessageValue trick => Card(trick, cards.Dequeue()),
                _ => throw new InvalidOperationException($"The player has nothing to do at {Turn}."),
            };

        /// <summary>
        /// Single throws unless the id is among the valid cards, so a script that no longer fits
        /// the deal fails at the very card. The server's own card is sent back, with its face.
        /// </summary>
        private static ClientMessage Card(TarotTrickTurnStartedMessageValue trick, int id) =>
            new()
            {
                Key = TarotClientMessageKey.TrickTurnPlayCard,
                Value = new TarotTrickTurnPlayCardMessageValue(
                    trick.ValidPlayerCards!.Single(card => card.Id == id),
                    false
                ),
            };
    }
}
