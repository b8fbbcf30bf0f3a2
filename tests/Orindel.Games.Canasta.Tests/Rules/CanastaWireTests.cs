/*
 * Checks that Canasta messages keep their content and their JSON shape on the wire. Two theories
 * take server and client payloads from the data tables, write each inside its envelope, read it
 * back and write it again, and the two texts must match. Two facts then pin down details that such
 * a round trip can't show: which default values are left out and what they become on reading, and
 * how a payload's class is named. All the tests share the one settings object and the few sample
 * cards and piles built at the top.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Rules.Messages.Client;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Canasta.Tests.Rules;

public sealed class CanastaWireTests
{
    /// <summary>
    /// The Canasta binder decides which class names may stand in "$type", so writing and reading
    /// have to use these same settings.
    /// </summary>
    private static readonly JsonSerializerSettings settings = KeyedMessageJson.Settings(
        CanastaSerializationBinder.GetSerializationBinder()
    );

    /// <summary>
    /// A fixed UTC instant keeps the JSON the same from run to run.
    /// </summary>
    private static readonly DateTime now = new(2026, 12, 28, 23, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// A joker has a rank but no suit, so its Suit stays Undefined even though the card is known.
    /// </summary>
    private static readonly CanastaCardVo joker = new(52, CanastaRank.Joker, CanastaSuit.Undefined);
    private static readonly CanastaCardVo seven = new(6, CanastaRank.Seven, CanastaSuit.Diamonds);
    /// <summary>
    /// Only the id of this card is known. Rank and suit are both Undefined, which shortens its JSON
    /// to the id alone, as DefaultsAreLeftOutAndRefilled asserts.
    /// </summary>
    private static readonly CanastaCardVo hidden = new(9, CanastaRank.Undefined, CanastaSuit.Undefined);
    private static readonly CanastaPileVo hand = new(CanastaPileType.PlayerHand, 1);
    private static readonly CanastaPileVo meld = new(CanastaPileType.Meld, 0);

    /// <summary>
    /// An expression body builds a new action on each use, so no two messages share one; Draw and
    /// Snapshots do the same.
    /// </summary>
    private static CanastaMoveCardAction Move => new() { Card = seven, Target = meld };

    /// <summary>
    /// The list mixes a card known only by its id with a fully known one, so both forms pass
    /// through a nested list.
    /// </summary>
    private static CanastaDrawCardAction Draw =>
        new()
        {
            DrawCardType = CanastaDrawCardType.DrawFromDrawPile,
            Cards = [hidden, seven],
            Target = hand,
        };

    private static List<PileSnapshot> Snapshots => [new() { Pile = meld, Cards = [seven, joker] }];

    /// <summary>
    /// Each row pairs an envelope key with a payload of the class that belongs to it. The theory
    /// runs over these rows alone, so a new server message is covered only once it has a row here.
    /// An index of 0 is a telling value where the class starts at -1, as with CurrentRoundIndex in
    /// the round setup: if it were dropped, it would come back as -1.
    /// </summary>
    public static TheoryData<string, IGameServerMessageValue> ServerMessages =>
        new()
        {
            {
                CanastaGameServerMessageKey.GameSetup,
                new CanastaGameSetupMessageValue
                {
                    NumberOfRounds = 1,
                    NumberOfPlayers = 4,
                    LocalPlayerIndex = 2,
                    Teams =
                    [
                        [0, 2],
                        [1, 3],
                    ],
                    PlayerOrder = [0, 1, 2, 3],
                    RuleSet = "canasta-classic",
                }
            },
            {
                CanastaGameServerMessageKey.RoundSetup,
                new CanastaRoundSetupMessageValue
                {
                    CurrentRoundIndex = 0,
                    PlayerCardsData = [new() { PlayerIndex = 0, PlayerCards = [seven, hidden] }],
                    DrawPile = [hidden],
                    DiscardPile = [joker],
                }
            },
            {
                CanastaGameServerMessageKey.TurnStarted,
                new CanastaTurnStartedMessageValue
                {
                    ActivePlayerIndex = 1,
                    TimeStampNow = now,
                    TimeStampTimeOut = now.AddSeconds(20),
                    RedThreeReplacements = [new() { RedThree = seven, ReplacementCard = hidden }],
                    DrawCardActions = [Draw],
                }
            },
            {
                CanastaGameServerMessageKey.CardDrawn,
                new CanastaCardDrawnMessageValue
                {
                    ActivePlayerIndex = 1,
                    DrawCardAction = Draw,
                    EnforcedDrawFromDiscardAction = new()
                    {
                        CreateMeldAction = new() { MeldIndex = 3, Cards = [seven, joker] },
                    },
                    IsCreateMeldAllowed = true,
                    AllowedMoveCardActions = [Move],
                    PileSnapshots = Snapshots,
                }
            },
            {
                CanastaGameServerMessageKey.CardDiscarded,
                new CanastaCardDiscardedMessageValue
                {
                    ActivePlayerIndex = 0,
                    DiscardCardAction = Move,
                    IsAutoMove = true,
                }
            },
            {
                CanastaGameServerMessageKey.MeldCreated,
                new CanastaMeldCreatedMessageValue
                {
                    ActivePlayerIndex = 0,
                    CreateMeldAction = new() { MeldIndex = 0, Cards = [seven] },
                    AllowedMoveCardActions = [Move],
                    EnforcedMoveCardActions = [Move],
                }
            },
            {
                CanastaGameServerMessageKey.MeldExtended,
                new CanastaMeldExtendedMessageValue
                {
                    ActivePlayerIndex = 3,
                    ExtendMeldAction = Move,
                    IsCreateMeldAllowed = true,
                }
            },
            {
                CanastaGameServerMessageKey.RoundResult,
                new CanastaRoundResultMessageValue
                {
                    CurrentRoundIndex = 0,
                    IsGameOver = true,
                    TimeStampTimeOut = now,
                    RoundResults =
                    [
                        new()
                        {
                            // Scores can be negative, so one of them carries a minus sign through
                            // the round trip.
                            RoundScores = [120, -30],
                            FinalScores = [120, -30],
                            RoundWinnerPlayerIndex = 0,
                            IsHandCanasta = true,
                            RoundPlacement = [0, 1],
                            FinalPlacement = [0, 1],
                        },
                    ],
                    ScoreDetails = [new() { MeldScore = 120 }, new() { DeadwoodScore = 30 }],
                }
            },
            {
                CanastaGameServerMessageKey.BoardRevoked,
                new CanastaBoardRevokedMessageValue { ActivePlayerIndex = 1, AllowedMoveCardActions = [Move] }
            },
            {
                CanastaGameServerMessageKey.InvalidRequest,
                new CanastaInvalidRequestMessageValue
                {
                    ActivePlayerIndex = 1,
                    DrawCardActions = [Draw],
                    InvalidMessageKey = CanastaClientMessageKey.CreateMeld,
                }
            },
        };

    [Theory]
    [MemberData(nameof(ServerMessages))]
    public void ServerMessagesRoundTrip(string key, IGameServerMessageValue value)
    {
        // The envelope holds the payload as an interface, so the reader learns the concrete class
        // from the JSON and not from the property's type.
        var json = JsonConvert.SerializeObject(new GameServerMessage { Key = key, Value = value }, settings);
        var read = JsonConvert.DeserializeObject<GameServerMessage>(json, settings)!;
        Assert.Equal(key, read.Key);
        // IsType wants exactly the same class; a base class or another implementation of the
        // interface would fail.
        Assert.IsType(value.GetType(), read.Value);
        // Comparing the two texts needs no equality on the payload classes, and it covers nested
        // cards, piles and lists at once. A value lost or altered in reading shows up as a
        // difference in the second text.
        Assert.Equal(json, JsonConvert.SerializeObject(read, settings));
    }

    /// <summary>
    /// The last two payloads are created with nothing set, so their rows show that a message whose
    /// meaning lies in its class alone still comes back as that class.
    /// </summary>
    public static TheoryData<string, IClientMessageValue> ClientMessages =>
        new()
        {
            {
                CanastaClientMessageKey.DrawCard,
                new CanastaDrawCardMessageValue { DrawCardAction = Draw, PilesHashCode = "h" }
            },
            {
                CanastaClientMessageKey.DiscardCard,
                new CanastaDiscardCardMessageValue { DiscardCardAction = Move }
            },
            {
                CanastaClientMessageKey.CreateMeld,
                new CanastaCreateMeldMessageValue
                {
                    CreateMeldAction = new() { MeldIndex = 2, Cards = [seven, joker] },
                }
            },
            {
                CanastaClientMessageKey.ExtendMeld,
                new CanastaExtendMeldMessageValue { ExtendMeldAction = Move }
            },
            { CanastaClientMessageKey.ConfirmRoundResult, new CanastaConfirmRoundResultMessageValue() },
            { CanastaClientMessageKey.RevokeBoard, new CanastaRevokeBoardMessageValue() },
        };

    [Theory]
    [MemberData(nameof(ClientMessages))]
    public void ClientMessagesRoundTrip(string key, IClientMessageValue value)
    {
        // This follows the same path as the server messages. The key has no assertion of its own
        // here, since a key lost in reading would already make the texts differ.
        var json = JsonConvert.SerializeObject(new ClientMessage { Key = key, Value = value }, settings);
        var read = JsonConvert.DeserializeObject<ClientMessage>(json, settings)!;
        Assert.IsType(value.GetType(), read.Value);
        Assert.Equal(json, JsonConvert.SerializeObject(read, settings));
    }

    [Fact]
    public void DefaultsAreLeftOutAndRefilled()
    {
        // Parsing into a JObject lets the test ask whether a property was written at all. The
        // indexer gives null only for an absent name; a property written as null would give a
        // token instead.
        var drawn = JObject.Parse(JsonConvert.SerializeObject(new CanastaCardDrawnMessageValue(), settings));
        Assert.Null(drawn["IsCreateMeldAllowed"]);
        // IsAutoMove is written even when false, unlike IsCreateMeldAllowed above. If it were left
        // out, the cast of a missing token would throw.
        Assert.False((bool)drawn["IsAutoMove"]!);
        Assert.Null(drawn["ActivePlayerIndex"]);

        // The exact text matters: neither Undefined value may appear, not even as a null.
        Assert.Equal("""{"Id":9}""", JsonConvert.SerializeObject(hidden, settings));

        // Reads a server message and casts its payload, which also fails if the type name led to
        // another class.
        static T Read<T>(string json) => (T)JsonConvert.DeserializeObject<GameServerMessage>(json, settings)!.Value!;
        // An index missing from the JSON must read as -1, because 0 is a real round or seat. The
        // writer may leave out -1 only as long as the reader puts it back.
        Assert.Equal(
            -1,
            Read<CanastaRoundSetupMessageValue>(
                """{"Key":"roundSetup","Value":{"$type":"CanastaRoundSetupMessageValue"}}"""
            ).CurrentRoundIndex
        );
        Assert.Equal(
            -1,
            Read<CanastaGameSetupMessageValue>(
                """{"Key":"gameSetup","Value":{"$type":"CanastaGameSetupMessageValue"}}"""
            ).LocalPlayerIndex
        );
        Assert.Equal(
            -1,
            Read<CanastaTurnStartedMessageValue>(
                """{"Key":"turnStarted","Value":{"$type":"CanastaTurnStartedMessageValue"}}"""
            ).ActivePlayerIndex
        );
        // The invalid request differs from the three above: its missing index reads as 0, so the
        // default belongs to each class and can't be assumed to be -1.
        Assert.Equal(
            0,
            Read<CanastaInvalidRequestMessageValue>(
                """{"Key":"invalidRequest","Value":{"$type":"CanastaInvalidRequestMessageValue"}}"""
            ).ActivePlayerIndex
        );
    }

    [Fact]
    public void PayloadsAreNamedByClassAndUnknownOnesRefused()
    {
        var json = JsonConvert.SerializeObject(
            new GameServerMessage { Key = "cardDrawn", Value = new CanastaCardDrawnMessageValue() },
            settings
        );
        // The name is the bare class name, without namespace or assembly. Renaming a payload class
        // therefore changes the wire format.
        Assert.Contains("\"$type\":\"CanastaCardDrawnMessageValue\"", json);
        // A class name outside the Canasta payloads must stop the reading with an exception
        // instead of giving a message with an empty value. ThrowsAny also accepts subclasses of
        // JsonException.
        Assert.ThrowsAny<JsonException>(() =>
            JsonConvert.DeserializeObject<GameServerMessage>(
                """{"Key":"x","Value":{"$type":"TarotGameSetupMessageValue"}}""",
                settings
            )
        );
    }
}
