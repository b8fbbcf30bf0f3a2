/*
 * Names the client's messages by fixed strings. The text is independent of the constant's name, so
 * renaming a constant leaves the key unchanged.
 */
namespace Orindel.Games.Rummy.Rules.Messages.Client;

public static class ClientMessageKey
{
    public const string DrawCard = "drawCard";
    public const string DiscardCard = "discardCard";
    public const string CreateMeld = "createMeld";
    public const string ExtendMeld = "extendMeld";
    public const string ConfirmRoundResult = "confirmRoundResult";
    public const string RevokeBoard = "revokeBoard";
    public const string GoingOut = "goingOut";
}
