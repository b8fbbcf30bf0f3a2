namespace Orindel.Games.Spades.Rules.Messages;

/// <summary>The keys of the server's messages. "invalidRequest" has no command on the client, so it is never sent.</summary>
public static class SpadesGameServerMessageKey
{
    public const string GameSetup = "gameSetup";
    public const string RoundSetup = "roundSetup";
    public const string RoundResult = "roundResult";
    public const string BiddingTurnCardsRevealed = "biddingTurnCardsRevealed";
    public const string BiddingTurnStarted = "biddingTurnStarted";
    public const string BiddingTurnBlindNilChoiceStarted = "biddingTurnBlindNilChoiceStarted";
    public const string BiddingTurnContractSelected = "biddingTurnContractSelected";
    public const string TrickTurnStarted = "trickTurnStarted";
    public const string TrickTurnCardPlayed = "trickTurnCardPlayed";
    public const string TrickTurnFinished = "trickTurnFinished";
    public const string InvalidRequest = "invalidRequest";
}
