/*
 * Checks the JSON form of the Spades messages in both directions between server and client. Sample
 * values are written with shared settings, read back and written again, and the two texts are
 * compared. Further tests pin which defaults are left out, what a reader gets for a missing field,
 * and the set of types that the binder knows. The helpers at the end wrap a value in a message
 * with a key, or unwrap it again.
 */
using Newtonsoft.Json;
using Orindel.Games.Spades.Rules.Messages;
using Orindel.Games.Spades.Rules.Messages.Client;
using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Shared.CoreGame.Messages;
using static Orindel.Games.Spades.Rules.Messages.SpadesGameServerMessageKey;

namespace Orindel.Games.Spades.Tests.Rules;

public sealed class SpadesWireTests
{
    /// <summary>
    /// The binder turns the short class name in "$type" into a type and back, so the settings serve
    /// both writing and reading.
    /// </summary>
    private static readonly JsonSerializerSettings settings = KeyedMessageJson.Settings(
        SpadesSerializationBinder.GetSerializationBinder()
    );

    /// <summary>
    /// A fixed UTC time keeps the texts the same on each run and in each time zone.
    /// </summary>
    private static readonly DateTime now = new(2026, 12, 28, 22, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// Id 0 is chosen on purpose: it equals the default of an int, yet it must survive the trip
    /// because it names a real card.
    /// </summary>
    private static readonly SpadesCardVo aceOfSpades = new(0, SpadesRank.Ace, SpadesSuit.Spades);
    /// <summary>
    /// Stands for a card whose face the receiver may not see: it has an id, but rank and suit are
    /// undefined.
    /// </summary>
    private static readonly SpadesCardVo hidden = new(17, SpadesRank.Undefined, SpadesSuit.Undefined);

    /// <summary>
    /// One filled sample for each server message key under test. Fields get values that differ from
    /// their defaults where possible, since a lost default would not show in the comparison. A new
    /// server message needs an entry here to be covered by the round trip.
    /// </summary>
    public static TheoryData<string, IGameServerMessageValue> ServerMessages =>
        new()
        {
            {
                GameSetup,
                new SpadesGameSetupMessageValue
                {
                    NumberOfPlayers = 4,
                    Teams =
                    [
                        [0, 2],
                        [1, 3],
                    ],
                    PlayerOrder = [0, 1, 2, 3],
                    LocalPlayerIndex = 2,
                    RuleSet = "spades-classic",
                    IsInteractiveTutorial = true,
                }
            },
            {
                RoundSetup,
                new SpadesRoundSetupMessageValue
                {
                    CurrentRoundIndex = 0,
                    DealerPlayerIndex = 3,
                    PlayerCardsData = [new() { PlayerIndex = 0, PlayerCards = [aceOfSpades, hidden] }],
                }
            },
            {
                BiddingTurnBlindNilChoiceStarted,
                new SpadesBiddingTurnBlindNilChoiceStartedMessageValue
                {
                    ActivePlayerIndex = 1,
                    TimeStampNow = now,
                    TimeStampTimeOut = now.AddSeconds(10),
                    TimeStampTimeOutVisualize = now.AddSeconds(9),
                }
            },
            {
                BiddingTurnCardsRevealed,
                new SpadesBiddingTurnCardsRevealedMessageValue
                {
                    PlayerCardsData = new() { PlayerIndex = 1, PlayerCards = [aceOfSpades] },
                }
            },
            {
                BiddingTurnStarted,
                new SpadesBiddingTurnStartedMessageValue
                {
                    ActivePlayerIndex = 0,
                    BiddingProposal = 3,
                    TimeStampNow = now,
                    TimeStampTimeOut = now.AddSeconds(15),
                }
            },
            {
                BiddingTurnContractSelected,
                new SpadesBiddingTurnContractSelectedMessageValue
                {
                    PlayerIndex = 0,
                    Bid = 0,
                    IsBlindNil = true,
                }
            },
            {
                TrickTurnStarted,
                new SpadesTrickTurnStartedMessageValue
                {
                    ActivePlayerIndex = 3,
                    TimeStampNow = now,
                    TimeStampTimeOut = now.AddSeconds(15),
                    ValidPlayerCards = [aceOfSpades],
                    TrickCards = [hidden],
                }
            },
            {
                TrickTurnCardPlayed,
                new SpadesTrickTurnCardPlayedMessageValue { PlayerIndex = 2, TrickCard = aceOfSpades }
            },
            {
                TrickTurnFinished,
                new SpadesTrickTurnFinishedMessageValue { WinnerPlayerIndex = 2 }
            },
            {
                RoundResult,
                new SpadesRoundResultMessageValue
                {
                    CurrentRoundIndex = 1,
                    IsGameOver = true,
                    TimeStampTimeOut = now,
                    RoundResults =
                    [
                        new()
                        {
                            // The lists go by seat and not by team: seats 0 and 2 are partners, so
                            // both carry 130 and placement 0, while seats 1 and 3 carry 50 and
                            // placement 1. The tricks add up to 13.
                            PlayerRoundTricks = [3, 4, 0, 6],
                            PlayerRoundBid = [3, 4, 0, 5],
                            TeamFinalScores = [130, 50, 130, 50],
                            FinalPlacement = [0, 1, 0, 1],
                            RoundWinnerPlayerIndex = 0,
                        },
                    ],
                }
            },
        };

    /// <summary>
    /// The messages that carry a value from the client; continueSimultaneousState has none and is
    /// checked separately below.
    /// </summary>
    public static TheoryData<string, IClientMessageValue> ClientMessages =>
        new()
        {
            {
                SpadesClientMessageKey.BiddingTurnPlayerSelection,
                new SpadesBiddingTurnPlayerSelectionMessageValue { SelectedBid = 13 }
            },
            {
                SpadesClientMessageKey.BiddingTurnBlindNilPlayerSelection,
                new SpadesBiddingTurnBlindNilPlayerSelectionMessageValue { IsBlindNil = true }
            },
            {
                SpadesClientMessageKey.TrickTurnPlayCard,
                new SpadesTrickTurnPlayCardMessageValue { TrickCard = aceOfSpades }
            },
        };

    [Theory]
    [MemberData(nameof(ServerMessages))]
    public void ServerMessagesComeBackAsTheyWent(string key, IGameServerMessageValue value)
    {
        var text = JsonConvert.SerializeObject(new GameServerMessage { Key = key, Value = value }, settings);
        var read = JsonConvert.DeserializeObject<GameServerMessage>(text, settings)!;

        Assert.Equal(key, read.Key);
        Assert.IsType(value.GetType(), read.Value);
        // Comparing the second text with the first covers the fields without needing equality on
        // the message classes. A field lost in writing would be missing from both texts, so that
        // case is left to the tests of exact text.
        Assert.Equal(text, JsonConvert.SerializeObject(read, settings));
        Assert.Contains($"\"$type\":\"{value.GetType().Name}\"", text);
        // Splitting at n occurrences gives n + 1 pieces, hence the minus one. Just the value names
        // its type; nested cards and lists must not, as their types are known from the property.
        Assert.Equal(1, text.Split("$type").Length - 1);
    }

    [Theory]
    [MemberData(nameof(ClientMessages))]
    public void ClientMessagesComeBackAsTheyWent(string key, IClientMessageValue value)
    {
        var text = JsonConvert.SerializeObject(new ClientMessage { Key = key, Value = value }, settings);
        var read = JsonConvert.DeserializeObject<ClientMessage>(text, settings)!;
        Assert.IsType(value.GetType(), read.Value);
        Assert.Equal(text, JsonConvert.SerializeObject(read, settings));
    }

    [Fact]
    public void DefaultsAreLeftOutAndReadBack()
    {
        // A bid of 0 is left out, but "$type" must stay, or the reader could not tell which class
        // to build for the value.
        Assert.Equal(
            "{\"Key\":\"biddingTurnPlayerSelection\",\"Value\":{\"$type\":\"SpadesBiddingTurnPlayerSelectionMessageValue\"}}",
            WriteClient(
                SpadesClientMessageKey.BiddingTurnPlayerSelection,
                new SpadesBiddingTurnPlayerSelectionMessageValue()
            )
        );
        Assert.DoesNotContain(
            "IsBlindNil",
            WriteClient("k", new SpadesBiddingTurnBlindNilPlayerSelectionMessageValue())
        );
        // The settings are copied before null handling is changed, so the shared static instance
        // stays as it is for the other tests.
        Assert.Equal(
            "{\"Key\":\"continueSimultaneousState\"}",
            JsonConvert.SerializeObject(
                new ClientMessage { Key = SpadesClientMessageKey.ContinueSimultaneousState },
                new JsonSerializerSettings(settings) { NullValueHandling = NullValueHandling.Ignore }
            )
        );

        var played = Write(
            new SpadesTrickTurnCardPlayedMessageValue
            {
                PlayerIndex = 0,
                TrickCard = new(0, SpadesRank.Undefined, SpadesSuit.Undefined),
            }
        );
        // Player 0 and card 0 must be written although they are zero, while the undefined rank and
        // suit drop out: a hidden card travels as its id alone.
        Assert.Contains("\"PlayerIndex\":0", played);
        Assert.Contains("\"TrickCard\":{\"Id\":0}", played);
        var card = Read<SpadesTrickTurnCardPlayedMessageValue>(played).TrickCard!;
        Assert.Equal((0, SpadesRank.Undefined, SpadesSuit.Undefined), (card.Id, card.Rank, card.Suit));

        // An absent player index reads as -1 and not as 0, so a message without it cannot be taken
        // for one about the first seat.
        Assert.Equal(
            -1,
            Read<SpadesGameSetupMessageValue>(Empty(nameof(SpadesGameSetupMessageValue))).LocalPlayerIndex
        );
        Assert.Equal(
            -1,
            Read<SpadesTrickTurnFinishedMessageValue>(
                Empty(nameof(SpadesTrickTurnFinishedMessageValue))
            ).WinnerPlayerIndex
        );
    }

    [Fact]
    public void ARefusalCanBeReadThoughNoCommandTakesIt()
    {
        var binder = SpadesSerializationBinder.GetSerializationBinder();
        // Fourteen are the ten server values and three client values sampled above plus the
        // refusal. Registering another message type means raising this number.
        Assert.Equal(14, binder.KnownTypes.Count);
        // Two calls give two instances, so a change to one binder does not reach a user of
        // another.
        Assert.NotSame(binder, SpadesSerializationBinder.GetSerializationBinder());

        // Written under the key "k", the refusal still comes back as its own class: the type is
        // found through "$type" and not through the key.
        var refusal = Read<SpadesInvalidRequestMessageValue>(
            Write(
                new SpadesInvalidRequestMessageValue { ActivePlayerIndex = 1, InvalidMessageKey = "trickTurnPlayCard" }
            )
        );
        Assert.Equal("trickTurnPlayCard", refusal.InvalidMessageKey);
    }

    /// <summary>
    /// A message whose value holds nothing but its type, for checking what a reader fills in. The
    /// doubled braces are literal ones within the interpolated string.
    /// </summary>
    private static string Empty(string type) => $"{{\"Key\":\"k\",\"Value\":{{\"$type\":\"{type}\"}}}}";

    private static string Write(IGameServerMessageValue value) =>
        JsonConvert.SerializeObject(new GameServerMessage { Key = "k", Value = value }, settings);

    private static string WriteClient(string key, IClientMessageValue value) =>
        JsonConvert.SerializeObject(new ClientMessage { Key = key, Value = value }, settings);

    /// <summary>
    /// The cast is part of the check: a value read as another class throws here.
    /// </summary>
    private static T Read<T>(string text) =>
        (T)JsonConvert.DeserializeObject<GameServerMessage>(text, settings)!.Value!;
}
