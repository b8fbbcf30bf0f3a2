/*
 * Pins the JSON in which backgammon messages travel between server and client. Two tables of
 * sample messages are written and read back through the same settings, and the tests after them
 * fix the exact text: which members are left out, which are written even at zero or false, and
 * what a missing member reads as. Value and Read wrap a single message value in its envelope,
 * because that is where its type name is written and resolved. A new message needs a row in one of
 * the tables and a higher count in TheBinderKnowsEveryMessage.
 */
using Newtonsoft.Json;
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Messages.Client;
using Orindel.Games.Backgammon.Rules.Messages.Server;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;
using static Orindel.Games.Backgammon.Tests.Rules.BackgammonFixtures;

namespace Orindel.Games.Backgammon.Tests.Rules;

public sealed class BackgammonWireTests
{
    /// <summary>
    /// Shared by the tests for writing and for reading; the binder decides which type names may
    /// appear in "$type".
    /// </summary>
    private static readonly JsonSerializerSettings settings = KeyedMessageJson.Settings(
        BackgammonSerializationBinder.GetSerializationBinder()
    );

    /// <summary>
    /// Must stay above timer, which is computed from it: static fields are initialised in the order
    /// they are written. The fixed UTC time keeps the samples the same on every run.
    /// </summary>
    private static readonly DateTime now = new(2026, 12, 28, 22, 0, 0, DateTimeKind.Utc);
    private static readonly TurnTimer timer = new()
    {
        TimeStampNow = now,
        TimeStampTimeOut = now.AddSeconds(20),
        TimeStampBankTimeOut = now.AddSeconds(50),
    };
    /// <summary>
    /// Each entry is a stake and then the balance left beside it, so the second player has staked
    /// everything.
    /// </summary>
    private static readonly List<BackgammonPlayerBalanceStateVo> balances = [new(200, 1000), new(200, 0)];

    /// <summary>
    /// One row for each of the 17 server messages, filled mostly with values that differ from the
    /// defaults, since a member left at its default would compare equal even if it had been lost on
    /// the way.
    /// </summary>
    public static TheoryData<string, IGameServerMessageValue> ServerMessages =>
        new()
        {
            {
                BackgammonServerMessageKey.GameSetup,
                new BackgammonGameSetupMessageValue
                {
                    NumberOfRounds = 1,
                    NumberOfPlayers = 2,
                    LocalPlayerIndex = 0,
                    Board = CreateDefaultBoard(),
                    BoardEquity = 0.25,
                    Teams =
                    [
                        [0],
                        [1],
                    ],
                    PlayerOrder = [1, 0],
                    PlayerTicketInfo =
                    [
                        new()
                        {
                            // Items inside a list inside a record check that nesting survives
                            // without type names of its own.
                            PlayerId = "p1",
                            OriginalBalance = 5000,
                            TicketPrice = [new("item_sc", 300)],
                        },
                    ],
                    RuleSet = BackgammonRuleSet.Classic,
                    IsInteractiveTutorial = true,
                }
            },
            {
                BackgammonServerMessageKey.RoundSetup,
                new BackgammonRoundSetupMessageValue
                {
                    CurrentRoundIndex = 0,
                    IsDoublingEnabled = true,
                    DoublingCube = new(),
                    Board = CreateDefaultBoard(),
                    PlayerBalanceStates = balances,
                    BoardEquity = -0.5,
                }
            },
            {
                BackgammonServerMessageKey.OpeningRoll,
                new BackgammonOpeningRollMessageValue
                {
                    StartingPlayerIndex = 1,
                    PlayerDice =
                    [
                        [3, 2],
                        [3, 5],
                    ],
                }
            },
            {
                BackgammonServerMessageKey.TurnStarted,
                new BackgammonTurnStartedMessageValue
                {
                    TurnTimer = timer,
                    ActivePlayerIndex = 1,
                    IsFirstTurn = true,
                    DiceState = BackgammonDiceState.Rolled(5, 2),
                }
            },
            {
                BackgammonServerMessageKey.RollOrDouble,
                new BackgammonRollOrDoubleMessageValue
                {
                    ActivePlayerIndex = 0,
                    CanActivePlayerDouble = true,
                    DiceState = new()
                    {
                        Dice = [],
                        ExplodedDice = [],
                        ConsumedExplodedDice = [],
                    },
                }
            },
            {
                BackgammonServerMessageKey.DiceRolled,
                new BackgammonDiceRolledMessageValue { PlayerIndex = 0, DiceState = BackgammonDiceState.Rolled(4, 4) }
            },
            {
                BackgammonServerMessageKey.PlaceCheckers,
                new BackgammonPlaceCheckersMessageValue
                {
                    ActivePlayerIndex = 0,
                    CanUndo = true,
                    CanForceMove = true,
                    PossibleMoves = [Move(0, "0/4[4]"), Move(0, "0/4[4] 4/8[4]"), Move(0, "11/15*[4]")],
                    DiceState = new()
                    {
                        Dice = [4, 4],
                        ExplodedDice = [4, 4, 4, 4],
                        ConsumedExplodedDice = [4],
                    },
                }
            },
            {
                BackgammonServerMessageKey.CheckerMoved,
                new BackgammonCheckerMovedMessageValue
                {
                    Move = Move(0, "0/4[4]"),
                    Board = CreateDefaultBoard().ApplyMove(Move(0, "0/4[4]")),
                }
            },
            {
                BackgammonServerMessageKey.CheckerMoveUndone,
                new BackgammonCheckerMoveUndoneMessageValue
                {
                    ActivePlayerIndex = 0,
                    Move = Move(0, "0/4[4]"),
                    Board = CreateDefaultBoard(),
                }
            },
            {
                BackgammonServerMessageKey.TurnEnded,
                new BackgammonTurnEndedMessageValue { Board = CreateEmptyBoard() }
            },
            {
                BackgammonServerMessageKey.DoublingAsked,
                new BackgammonDoublingAskedMessageValue
                {
                    ActivePlayerIndex = 1,
                    TurnTimer = timer,
                    IsRedouble = true,
                    CanRedouble = true,
                    NextDoublingCube = new() { DoublingCount = 1, OwnerIndex = 1 },
                    NextPlayerBalanceStates = [new(400, 1000), new(400, 600)],
                }
            },
            { BackgammonServerMessageKey.DoublingAccepted, new BackgammonDoublingAcceptedMessageValue() },
            {
                BackgammonServerMessageKey.DoublingRejected,
                new BackgammonDoublingRejectedMessageValue { ActivePlayerIndex = 0 }
            },
            {
                BackgammonServerMessageKey.RedoublingAsked,
                new BackgammonRedoublingAskedMessageValue { PlayerBalanceStates = balances }
            },
            {
                BackgammonServerMessageKey.ContinueAfterDoubling,
                new BackgammonContinueAfterDoublingMessageValue
                {
                    ActivePlayerIndex = 0,
                    DoublingCube = new() { DoublingCount = 2, OwnerIndex = 0 },
                    PlayerBalanceStates = balances,
                    TurnTimer = timer,
                }
            },
            { BackgammonServerMessageKey.ChipTransactionFailed, new BackgammonChipTransactionFailedMessageValue() },
            {
                BackgammonServerMessageKey.RoundResult,
                new BackgammonRoundResultMessageValue
                {
                    CurrentRoundIndex = 0,
                    IsGameOver = true,
                    TimeStampTimeOut = now,
                    RoundResults =
                    [
                        new()
                        {
                            // The loser's empty reward list below has to come back as an empty
                            // list, in its place, because rewards are matched to players by
                            // position.
                            RoundWinnerPlayerIndex = 0,
                            RoundFinishType = BackgammonRoundFinishType.Gammon,
                            RoundScores = [2, 0],
                            FinalScores = [2, 0],
                            RoundPlacement = [0, 1],
                            FinalPlacement = [0, 1],
                        },
                    ],
                    ScoreDetails = new()
                    {
                        PlayerReward =
                        [
                            [new("item_sc", 800)],
                            [],
                        ],
                        IsPlayerAllIn = [false, true],
                    },
                }
            },
        };

    /// <summary>
    /// One row for each of the 8 client messages. The last three keys are spelled out as text, so
    /// those rows carry the literal names used on the wire.
    /// </summary>
    public static TheoryData<string, IClientMessageValue> ClientMessages =>
        new()
        {
            {
                BackgammonClientMessageKey.DoublingReaction,
                new BackgammonDoublingReactionMessageValue { Action = BackgammonDoublingReaction.Redouble }
            },
            {
                BackgammonClientMessageKey.RollOrDoubleResponse,
                new BackgammonRollOrDoubleResponseMessageValue { Action = BackgammonTurnStartAction.Double }
            },
            {
                BackgammonClientMessageKey.MoveChecker,
                new BackgammonMoveCheckerMessageValue { SelectedMoveIndex = 2 }
            },
            { BackgammonClientMessageKey.UndoCheckerMove, new BackgammonUndoCheckerMoveMessageValue() },
            { BackgammonClientMessageKey.CheckersPlaced, new BackgammonCheckersPlacedMessageValue() },
            { "endTurn", new BackgammonEndTurnMessageValue() },
            { "openingRollConfirmed", new BackgammonOpeningRollConfirmedMessageValue() },
            {
                "replyDoubling",
                new BackgammonReplyDoublingMessageValue { HasAcceptedDoubling = true }
            },
        };

    [Theory]
    [MemberData(nameof(ServerMessages))]
    public void EveryServerMessageComesBackAsItWent(string key, IGameServerMessageValue value)
    {
        // Goes through compression and back, as well as through the serialiser, so that a loss in
        // either step fails the test.
        var json = CoreGameUtils.GetUncompressedGameServerMessage(
            CoreGameUtils.GetCompressedMessage(new GameServerMessage { Key = key, Value = value }, settings)
        );
        var read = JsonConvert.DeserializeObject<GameServerMessage>(json, settings)!;

        // The type name stands first in the value and is the bare class name, without namespace or
        // assembly. The closing quote is added separately because a raw string literal cannot end
        // in one; it keeps a longer name with the same beginning from passing.
        Assert.StartsWith($$"""{"Key":"{{key}}","Value":{"$type":"{{value.GetType().Name}}""" + "\"", json);
        // Splitting yields one piece more than there are occurrences, so with the first piece
        // dropped, one piece is left for each "$type" in the text.
        Assert.Single(json.Split("$type")[1..]); // nested records carry no type name
        Assert.Equal(key, read.Key);
        // Strict comparison also fails when the value read has members that the expected one
        // lacks.
        Assert.Equivalent(value, read.Value, strict: true);
    }

    /// <summary>
    /// Client messages are checked without compression, by writing and reading the JSON directly.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClientMessages))]
    public void EveryClientMessageComesBackAsItWent(string key, IClientMessageValue value)
    {
        var json = JsonConvert.SerializeObject(new ClientMessage { Key = key, Value = value }, settings);
        var read = JsonConvert.DeserializeObject<ClientMessage>(json, settings)!;

        // Equivalence compares members and not types, so two messages without members would pass
        // for each other; the type is therefore checked first.
        Assert.IsType(value.GetType(), read.Value);
        Assert.Equivalent(value, read.Value, strict: true);
    }

    /// <summary>
    /// A roll is told by the absence of "Action", while a double is written as 1. Changing the
    /// default of that member would change what an empty response means.
    /// </summary>
    [Theory]
    [InlineData(BackgammonTurnStartAction.Roll, """{"$type":"BackgammonRollOrDoubleResponseMessageValue"}""")]
    [InlineData(
        BackgammonTurnStartAction.Double,
        """{"$type":"BackgammonRollOrDoubleResponseMessageValue","Action":1}"""
    )]
    public void ARollLeavesTheActionOut(BackgammonTurnStartAction action, string json) =>
        Assert.Equal(json, Value(new BackgammonRollOrDoubleResponseMessageValue { Action = action }));

    /// <summary>
    /// Reject is written although its number is 0, because a missing action reads as None and not
    /// as a rejection. The three numbers are part of the format, so the enum's members cannot be
    /// renumbered without breaking this.
    /// </summary>
    [Theory]
    [InlineData(BackgammonDoublingReaction.Reject, 0)]
    [InlineData(BackgammonDoublingReaction.Accept, 1)]
    [InlineData(BackgammonDoublingReaction.Redouble, 2)]
    public void EveryDoublingReactionIsWritten(BackgammonDoublingReaction reaction, int action) =>
        Assert.Equal(
            $$"""{"$type":"BackgammonDoublingReactionMessageValue","Action":{{action}}}""",
            Value(new BackgammonDoublingReactionMessageValue { Action = reaction })
        );

    /// <summary>
    /// Index 0 is a real choice, the first of the possible moves, yet it is not written; a reader
    /// has to take a missing index as 0.
    /// </summary>
    [Fact]
    public void TheFirstMoveIsChosenByAnIndexLeftOut() =>
        Assert.Equal(
            """{"$type":"BackgammonMoveCheckerMessageValue"}""",
            Value(new BackgammonMoveCheckerMessageValue { SelectedMoveIndex = 0 })
        );

    /// <summary>
    /// Guards the other half of leaving members out: what the reader fills in must be what the
    /// writer left out.
    /// </summary>
    [Fact]
    public void MissingMembersReadAsTheirDeclaredDefaults()
    {
        var setup = Read<BackgammonRoundSetupMessageValue>("""{"$type":"BackgammonRoundSetupMessageValue"}""");
        var asked = Read<BackgammonDoublingAskedMessageValue>(
            """{"$type":"BackgammonDoublingAskedMessageValue","NextDoublingCube":{"DoublingCount":1}}"""
        );
        // Read wraps its text in a server message, so a client value is read through its own
        // envelope here.
        var reaction = JsonConvert.DeserializeObject<ClientMessage>(
            """{"Value":{"$type":"BackgammonDoublingReactionMessageValue"}}""",
            settings
        )!;
        // The text leaves out the player, the starting point and the hit, which must come back as
        // player 0, point 0 and no hit.
        var move = Read<BackgammonCheckerMovedMessageValue>(
            """{"$type":"BackgammonCheckerMovedMessageValue","Move":{"Steps":[{"To":3,"ConsumedDie":3}]}}"""
        );

        // Round and seat indexes default to -1, not 0, so that a missing one cannot be taken for
        // the first round or the first seat.
        Assert.Equal((-1, false), (setup.CurrentRoundIndex, setup.IsDoublingEnabled));
        Assert.Equal((-1, -1), (asked.ActivePlayerIndex, asked.NextDoublingCube!.OwnerIndex));
        Assert.Equal(
            BackgammonDoublingReaction.None,
            Assert.IsType<BackgammonDoublingReactionMessageValue>(reaction.Value).Action
        );
        Assert.Equal(Move(0, "0/3[3]"), move.Move);
    }

    /// <summary>
    /// A value built with nothing set still writes these two flags, unlike the roll and the first
    /// move index above, which disappear at their defaults.
    /// </summary>
    [Fact]
    public void FlagsThatMustBeReadAreWrittenWhenFalse()
    {
        Assert.Contains("\"IsGameOver\":false", Value(new BackgammonRoundResultMessageValue()));
        Assert.Contains("\"IsInteractiveTutorial\":false", Value(new BackgammonGameSetupMessageValue()));
    }

    /// <summary>
    /// Empty lists and zero counts must be written out in full. The board and the cube are compared
    /// as whole strings, so any further property that gets serialised, such as one computed from
    /// the others, fails the test, as does a change in member order.
    /// </summary>
    [Fact]
    public void BoardsAndDiceWriteAllTheirListsAndNoDerivedMembers()
    {
        var json = Value(
            new BackgammonTurnStartedMessageValue
            {
                DiceState = BackgammonDiceState.Rolled(6, 1),
                ActivePlayerIndex = 0,
            }
        );
        var board = JsonConvert.SerializeObject(CreateEmptyBoard(), settings);
        var cube = JsonConvert.SerializeObject(new DoublingCube { DoublingCount = 2, OwnerIndex = 0 }, settings);

        // The closing brace is part of the expected text, so nothing may follow the three lists.
        // An unequal roll explodes into the same two dice, and none is consumed yet.
        Assert.Contains(
            """
            "DiceState":{"Dice":[6,1],"ExplodedDice":[6,1],"ConsumedExplodedDice":[]}
            """.Trim(),
            json
        );
        Assert.Equal(
            """{"OffCheckerCounts":[0,0],"BarCheckerCounts":[0,0],"Points":[0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0]}""",
            board
        );
        // Owner 0 is written because a missing owner reads as -1, which would leave the cube
        // without this owner.
        Assert.Equal("""{"DoublingCount":2,"OwnerIndex":0}""", cube);
    }

    /// <summary>
    /// These names start in lower case, unlike those of the other records here, and the exact text
    /// keeps a rename of the properties from changing them.
    /// </summary>
    [Fact]
    public void TheHistoryEntryKeepsItsLowerCaseNames() =>
        Assert.Equal(
            """{"turn":3,"slot":1,"factor":2}""",
            JsonConvert.SerializeObject(
                new DoublingCubeHistoryEntry
                {
                    Turn = 3,
                    Slot = 1,
                    Factor = 2,
                },
                settings
            )
        );

    /// <summary>
    /// The three cases are a type from the framework, a type of the game that is not a message, and
    /// a foreign type nested inside a message that is itself accepted. Each must fail while being
    /// read, with a JsonException or one derived from it.
    /// </summary>
    [Theory]
    [InlineData("""{"Value":{"$type":"System.IO.FileInfo, System.IO.FileSystem"}}""")]
    [InlineData("""{"Value":{"$type":"BackgammonBoard"}}""")]
    [InlineData("""{"Value":{"$type":"BackgammonCheckerMovedMessageValue","Board":{"$type":"System.Object"}}}""")]
    public void ForeignTypesAreRefused(string json) =>
        Assert.ThrowsAny<JsonException>(() => JsonConvert.DeserializeObject<GameServerMessage>(json, settings));

    /// <summary>
    /// 17 server messages and 8 client messages make 25. Distinct keeps a type registered twice
    /// from hiding one that is absent.
    /// </summary>
    [Fact]
    public void TheBinderKnowsEveryMessage() =>
        Assert.Equal(25, BackgammonSerializationBinder.GetSerializationBinder().KnownTypes.Distinct().Count());

    /// <summary>The value object of the message that carries it.</summary>
    private static string Value(object value)
    {
        // The value is wrapped because one serialised on its own, as the board and the cube are
        // above, gets no "$type". A value that is neither a client nor a server message fails at
        // the cast.
        var json = JsonConvert.SerializeObject(
            value is IClientMessageValue client
                ? new ClientMessage { Value = client }
                : new GameServerMessage { Value = (IGameServerMessageValue)value },
            settings
        );
        // The marker "Value": is 8 characters long, so the slice starts right after it, and ^1
        // drops the envelope's closing brace. This holds only while Value is the last member
        // written in the envelope.
        return json[(json.IndexOf("\"Value\":", StringComparison.Ordinal) + 8)..^1];
    }

    /// <summary>
    /// Reads a server message value from its JSON object by putting it in an envelope with an empty
    /// key; the "$type" in the text picks the class, and a T that does not match it fails at the
    /// cast.
    /// </summary>
    private static T Read<T>(string value) =>
        (T)
            (object)
                JsonConvert
                    .DeserializeObject<GameServerMessage>($$"""{"Key":"","Value":{{value}}}""", settings)!
                    .Value!;
}
