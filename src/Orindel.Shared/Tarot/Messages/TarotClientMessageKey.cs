/*
 * Names the client messages of the Tarot protocol. Constants are compiled into the assemblies
 * using them, so a changed value needs those rebuilt.
 */
namespace Orindel.Shared.Tarot.Messages;

public static class TarotClientMessageKey
{
    public const string BiddingTurnPlayerSelection = "biddingTurnPlayerSelection";
    public const string CallKingTurnPlayerSelection = "callKingTurnPlayerSelection";
    public const string DogTurnDiscardCards = "dogTurnDiscardCards";
    public const string TrickTurnPlayCard = "trickTurnPlayCard";
}
