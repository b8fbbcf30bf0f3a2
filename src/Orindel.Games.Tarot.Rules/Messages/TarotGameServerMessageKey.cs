/*
 * Holds the text keys of the server's messages, each the camel-case form of its member's name. The
 * texts are part of the protocol: a member can be renamed freely, but a changed text no longer
 * matches a client that expects the old one. Being constants, they are copied into the assemblies
 * compiled against them, which must be rebuilt after a change.
 */
namespace Orindel.Games.Tarot.Rules.Messages;

/// <summary>The keys of the server's messages. The client reads neither "gameResult" nor "invalidRequest", so neither is sent.</summary>
public static class TarotGameServerMessageKey
{
    public const string GameSetup = "gameSetup";
    public const string GameResult = "gameResult";
    public const string RoundSetup = "roundSetup";
    public const string RoundResult = "roundResult";
    public const string PetitSecAnnounced = "petitSecAnnounced";
    public const string Reshuffle = "reshuffle";
    public const string BiddingTurnStarted = "biddingTurnStarted";
    public const string BiddingTurnContractSelected = "biddingTurnContractSelected";
    public const string CallKingTurnStarted = "callKingTurnStarted";
    public const string CallKingTurnCardSelected = "callKingTurnCardSelected";
    public const string DogTurnStarted = "dogTurnStarted";
    public const string DogTurnCardsDiscarded = "dogTurnCardsDiscarded";
    public const string DogTurnSkipped = "dogTurnSkipped";
    public const string TrickTurnStarted = "trickTurnStarted";
    public const string TrickTurnHandfulAnnounced = "trickTurnHandfulAnnounced";
    public const string TrickTurnCardPlayed = "trickTurnCardPlayed";
    public const string TrickTurnFinished = "trickTurnFinished";
    public const string InvalidRequest = "invalidRequest";
}
