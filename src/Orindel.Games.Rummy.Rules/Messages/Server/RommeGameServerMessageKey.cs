/*
 * Names the server's messages by fixed strings, the counterpart of ClientMessageKey. Each key has
 * a message value type in RommeSerializationBinder, so a new message needs both entries.
 */
namespace Orindel.Games.Rummy.Rules.Messages.Server;

public static class RommeGameServerMessageKey
{
    public const string GameSetup = "gameSetup";
    public const string RoundSetup = "roundSetup";
    public const string TurnStarted = "turnStarted";
    public const string CardDrawn = "cardDrawn";
    public const string CardDiscarded = "cardDiscarded";
    public const string MeldCreated = "meldCreated";
    public const string MeldExtended = "meldExtended";
    public const string RoundResult = "roundResult";
    public const string BoardRevoked = "boardRevoked";
    public const string DrawPileReshuffled = "drawPileReshuffled";
    public const string InvalidRequest = "invalidRequest";
    public const string GoingOutPlayed = "goingOutPlayed";
}
