/*
 * Sends the messages of the Tarot protocol through JSON and back, and pins which fields may be
 * missing from the text. Two tables supply filled-in samples, 16 from the server and 4 from the
 * client, and a theory for each writes a sample, reads it and writes it again. The remaining tests
 * look at defaults and at the types the binder accepts, using the Write and Read helpers to wrap a
 * value in its envelope. One settings object serves both directions, so writer and reader follow
 * the same rules.
 */
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Messages.Client;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Tests.Rules;

public sealed class TarotWireTests
{
    private static readonly JsonSerializerSettings settings = KeyedMessageJson.Settings(
        TarotSerializationBinder.GetSerializationBinder()
    );

    /// <summary>
    /// A fixed UTC moment instead of the clock keeps the text the same from run to run.
    /// </summary>
    private static readonly DateTime now = new(2026, 12, 28, 22, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// Its id and rank are both written as 0, which makes it the card to show that zeros aren't
    /// dropped as defaults.
    /// </summary>
    private static readonly TarotCardVo excuse = new(0, TarotRank.Excuse, TarotSuit.Undefined);
    private static readonly TarotCardVo oneOfDiamonds = new(5, TarotRank.One, TarotSuit.Diamonds);
    /// <summary>
    /// Carries an id but no face, as a card does whose rank and suit the receiver isn't told.
    /// </summary>
    private static readonly TarotCardVo hidden = new(9, TarotRank.Undefined, TarotSuit.Undefined);

    /// <summary>
    /// The samples mix set and unset fields, and use 0 for several player indices because 0 names a
    /// real player and must not be mistaken for an unset one. The called king has id -1, since it
    /// is named by rank and suit alone; that id must be missing from the text. A new message type
    /// needs an entry here and a change to the binder's count below.
    /// </summary>
    public static TheoryData<string, IGameServerMessageValue> ServerMessages =>
        new()
        {
            {
                TarotGameServerMessageKey.GameSetup,
                new TarotGameSetupMessageValue
                {
                    NumberOfRounds = 3,
                    NumberOfPlayers = 5,
                    LocalPlayerIndex = 0,
                    RuleSet = "tarot-classic",
                }
            },
            {
                TarotGameServerMessageKey.RoundSetup,
                new TarotRoundSetupMessageValue
                {
                    CurrentRoundIndex = 0,
                    DealerPlayerIndex = 1,
                    PlayerCardsData = [new() { PlayerIndex = 0, PlayerCards = [excuse, hidden] }],
                    DogCards = [hidden],
                }
            },
            {
                TarotGameServerMessageKey.PetitSecAnnounced,
                new TarotPetitSecAnnouncedMessageValue
                {
                    PlayerIndex = 2,
                    TimeStampNow = now,
                    TimeStampTimeOut = now.AddSeconds(3),
                    PlayerCards = [oneOfDiamonds],
                }
            },
            {
                TarotGameServerMessageKey.Reshuffle,
                new TarotReshuffleMessageValue
                {
                    Reason = TarotReshuffleReasonType.PetitSec,
                    DealerPlayerIndex = 2,
                    PlayerCardsData = [new() { PlayerIndex = 1, PlayerCards = [hidden] }],
                    DogCards = [hidden],
                    PreviousDogCards = [oneOfDiamonds],
                }
            },
            {
                TarotGameServerMessageKey.BiddingTurnStarted,
                new TarotBiddingTurnStartedMessageValue
                {
                    ActivePlayerIndex = 3,
                    TimeStampNow = now,
                    TimeStampTimeOut = now.AddSeconds(15),
                    SelectableContracts = [TarotContractType.Pass, TarotContractType.Guard],
                }
            },
            {
                TarotGameServerMessageKey.BiddingTurnContractSelected,
                new TarotBiddingTurnContractSelectedMessageValue(
                    0,
                    TarotContractType.Small,
                    true,
                    0,
                    TarotContractType.Small,
                    false
                )
            },
            {
                TarotGameServerMessageKey.CallKingTurnStarted,
                new TarotCallKingTurnStartedMessageValue { ActivePlayerIndex = 1, ValidRank = TarotRank.Queen }
            },
            {
                TarotGameServerMessageKey.CallKingTurnCardSelected,
                new TarotCallKingTurnCardSelectedMessageValue
                {
                    PlayerIndex = 1,
                    SelectedCard = new(-1, TarotRank.King, TarotSuit.Hearts),
                }
            },
            {
                TarotGameServerMessageKey.DogTurnStarted,
                new TarotDogTurnStartedMessageValue
                {
                    ActivePlayerIndex = 0,
                    DogCards = [oneOfDiamonds],
                    SlamAnnounced = true,
                }
            },
            {
                TarotGameServerMessageKey.DogTurnCardsDiscarded,
                new TarotDogTurnCardsDiscardedMessageValue([hidden], 0, false)
            },
            { TarotGameServerMessageKey.DogTurnSkipped, new TarotDogTurnSkippedMessageValue() },
            {
                TarotGameServerMessageKey.TrickTurnStarted,
                new TarotTrickTurnStartedMessageValue
                {
                    ActivePlayerIndex = 0,
                    ValidPlayerCards = [excuse],
                    TrickCards = [oneOfDiamonds],
                    HandfulType = TarotHandfulType.Single,
                    HandfulCards = [oneOfDiamonds],
                    IsFirstDiscard = true,
                }
            },
            {
                TarotGameServerMessageKey.TrickTurnHandfulAnnounced,
                new TarotTrickTurnHandfulAnnouncedMessageValue
                {
                    ActivePlayerIndex = 4,
                    HandfulType = TarotHandfulType.Double,
                    HandfulCards = [oneOfDiamonds],
                }
            },
            {
                TarotGameServerMessageKey.TrickTurnCardPlayed,
                new TarotTrickTurnCardPlayedMessageValue
                {
                    PlayerIndex = 2,
                    TrickCard = excuse,
                    PartnerPlayerIndex = 2,
                }
            },
            {
                TarotGameServerMessageKey.TrickTurnFinished,
                new TarotTrickTurnFinishedMessageValue
                {
                    WinnerPlayerIndex = 0,
                    AttackerScore = 4.5f,
                    DefenderScore = 2,
                    AsideScoreAttacker = 1.5f,
                }
            },
            {
                TarotGameServerMessageKey.RoundResult,
                new TarotRoundResultMessageValue
                {
                    CurrentRoundIndex = 0,
                    RoundResults =
                    [
                        new()
                        {
                            // The figures fit together: 72 points against 41 needed leave a
                            // difference of 31, and 25 + 31 + 10 + 20 makes 86. Each of the three
                            // defenders loses that and the attacker gains 3 × 86 = 258, so the
                            // scores add up to zero. The defenders tie, so all three share
                            // placement 1.
                            RoundScores = [258, -86, -86, -86],
                            FinalScores = [258, -86, -86, -86],
                            RoundWinnerPlayerIndex = 0,
                            RoundPlacement = [0, 1, 1, 1],
                            FinalPlacement = [0, 1, 1, 1],
                        },
                    ],
                    AttackerPlayerIndices = [0],
                    DefenderPlayerIndices = [1, 2, 3],
                    IsAttackerWinner = true,
                    BaseBonus = 25,
                    PointsNeededToWin = 41,
                    PointsInAttackerTricks = 72,
                    PointsDifference = 31,
                    AmountOudlers = 2,
                    PetitAuBoutBonus = 10,
                    ContractType = TarotContractType.Small,
                    HandfulType = 1,
                    HandfulBonus = 20,
                    AsideCards = [oneOfDiamonds],
                    TimeStampTimeOut = now,
                }
            },
        };

    /// <summary>
    /// Covers the odd values a client may send: a king called by rank and suit with id -1, and a
    /// play with no card at all, which must pass through as null.
    /// </summary>
    public static TheoryData<string, IClientMessageValue> ClientMessages =>
        new()
        {
            {
                TarotClientMessageKey.BiddingTurnPlayerSelection,
                new TarotBiddingTurnPlayerSelectionMessageValue(TarotContractType.GuardAgainst, true)
            },
            {
                TarotClientMessageKey.CallKingTurnPlayerSelection,
                new TarotCallKingTurnPlayerSelectionMessageValue(new(-1, TarotRank.King, TarotSuit.Spades))
            },
            {
                TarotClientMessageKey.DogTurnDiscardCards,
                new TarotDogTurnDiscardCardsMessageValue([oneOfDiamonds, excuse], false)
            },
            { TarotClientMessageKey.TrickTurnPlayCard, new TarotTrickTurnPlayCardMessageValue(null, true) },
        };

    [Theory]
    [MemberData(nameof(ServerMessages))]
    public void ServerMessagesComeBackAsTheyWent(string key, IGameServerMessageValue value)
    {
        // The whole envelope is written, not the bare value, because the value is declared as an
        // interface and its concrete type has to be recovered on reading.
        var text = JsonConvert.SerializeObject(new GameServerMessage { Key = key, Value = value }, settings);
        var read = JsonConvert.DeserializeObject<GameServerMessage>(text, settings)!;

        Assert.Equal(key, read.Key);
        // Demands the exact class; a base type or another message with the same fields would not
        // do.
        Assert.IsType(value.GetType(), read.Value);
        // Comparing texts instead of objects spares the messages an equality of their own: a field
        // lost or altered on reading shows up as a difference in the second text.
        Assert.Equal(text, JsonConvert.SerializeObject(read, settings));
        // Unset indices and ids are -1 and must be left out. The colon limits the search to
        // property values, so negative numbers inside lists, such as the round scores, aren't
        // matched.
        Assert.DoesNotContain(":-1", text);
        // Splitting gives one part more than there are matches, so this counts the type names.
        // Only the message value may carry one; cards and other nested data take their type from
        // the property that holds them.
        Assert.Equal(1, text.Split("$type").Length - 1);
    }

    [Theory]
    [MemberData(nameof(ClientMessages))]
    public void ClientMessagesComeBackAsTheyWent(string key, IClientMessageValue value)
    {
        var text = JsonConvert.SerializeObject(new ClientMessage { Key = key, Value = value }, settings);
        var read = JsonConvert.DeserializeObject<ClientMessage>(text, settings)!;

        // The type is checked before the texts, so a value read as the wrong message fails here
        // with both type names.
        Assert.IsType(value.GetType(), read.Value);
        Assert.Equal(text, JsonConvert.SerializeObject(read, settings));
    }

    [Fact]
    public void DefaultsAreLeftOutAndReadBack()
    {
        // The partner is left unset on purpose, so that the checks below can follow a default
        // through writing and reading.
        var played = Write(new TarotTrickTurnCardPlayedMessageValue { PlayerIndex = 0, TrickCard = excuse });
        Assert.Contains("\"PlayerIndex\":0", played);
        // Id and rank stay although both are 0, while the undefined suit is dropped; the closing
        // brace in the expected text proves that nothing follows the rank.
        Assert.Contains("\"TrickCard\":{\"Id\":0,\"Rank\":0}", played);
        var card = Read<TarotTrickTurnCardPlayedMessageValue>(played);
        Assert.Equal(TarotSuit.Undefined, card.TrickCard!.Suit);
        // A missing index must come back as -1, since the language's own default of 0 would name
        // the first player as partner.
        Assert.Equal(-1, card.PartnerPlayerIndex);

        // Written by hand with nothing but the type name, so the values checked below can only
        // come from the defaults used on reading. It also fixes the form of that name: the bare
        // class name, without namespace or assembly.
        var started = Read<TarotTrickTurnStartedMessageValue>(
            "{\"Key\":\"trickTurnStarted\",\"Value\":{\"$type\":\"TarotTrickTurnStartedMessageValue\"}}"
        );
        Assert.False(started.IsFirstDiscard);
        Assert.Equal(TarotHandfulType.None, started.HandfulType);
        Assert.Equal(-1, started.ActivePlayerIndex);

        // These three flags are written even when false, so a general rule that leaves out default
        // values must not reach them.
        Assert.Contains("\"IsGameOver\":false", Write(new TarotRoundResultMessageValue()));
        Assert.Contains("\"ExcuseChangesSide\":false", Write(new TarotTrickTurnFinishedMessageValue()));
        Assert.Contains("\"IsInteractiveTutorial\":false", Write(new TarotGameSetupMessageValue()));
    }

    [Fact]
    public void OnlyTheProtocolsTwentyTypesAreKnown()
    {
        var binder = TarotSerializationBinder.GetSerializationBinder();

        // The 16 server and 4 client messages sampled above make up the 20, so a type added to the
        // binder or removed from it fails here.
        Assert.Equal(20, binder.KnownTypes.Count);
        // The two messages named here must stay out of the binder although their names follow the
        // same pattern as the others.
        Assert.DoesNotContain(typeof(TarotGameEndMessageValue), binder.KnownTypes);
        Assert.DoesNotContain(typeof(TarotInvalidRequestMessageValue), binder.KnownTypes);
        // Nested data travels inside a message without a type name of its own, so the binder has
        // no need to know it.
        Assert.DoesNotContain(typeof(TarotPlayerCardsData), binder.KnownTypes);
    }

    /// <summary>
    /// Any key will do, because reading takes the type from the value's type name: text written
    /// here under "k" is read back by Read into the right class.
    /// </summary>
    private static string Write(IGameServerMessageValue value) =>
        JsonConvert.SerializeObject(new GameServerMessage { Key = "k", Value = value }, settings);

    /// <summary>
    /// The cast makes a value of another type throw, which fails the calling test at once.
    /// </summary>
    private static T Read<T>(string text) =>
        (T)JsonConvert.DeserializeObject<GameServerMessage>(text, settings)!.Value!;
}
