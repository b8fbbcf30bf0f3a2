/*
 * Names the messages that a client sends during bidding and play; both ends must use the same
 * strings to recognise them.
 */
namespace Orindel.Games.Spades.Rules.Messages;

public static class SpadesClientMessageKey
{
    public const string BiddingTurnPlayerSelection = "biddingTurnPlayerSelection";
    public const string BiddingTurnBlindNilPlayerSelection = "biddingTurnBlindNilPlayerSelection";
    public const string TrickTurnPlayCard = "trickTurnPlayCard";

    /// <summary>Sent with no value.</summary>
    public const string ContinueSimultaneousState = "continueSimultaneousState";
}
