/*
 * Names the four client messages; the bot returns one of these keys beside the payload that
 * belongs to it.
 */
namespace Orindel.Games.Tarot.Rules.Messages;

public static class TarotClientMessageKey
{
    public const string BiddingTurnPlayerSelection = "biddingTurnPlayerSelection";
    public const string CallKingTurnPlayerSelection = "callKingTurnPlayerSelection";
    public const string DogTurnDiscardCards = "dogTurnDiscardCards";
    public const string TrickTurnPlayCard = "trickTurnPlayCard";
}
