/*
 * Lists the message payloads that the serializer's type binder knows, the ten sent by the server
 * first and then the six sent by the client. Each call builds a new binder.
 */
using Orindel.Games.Canasta.Rules.Messages.Client;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Canasta.Rules.Messages;

/// <summary>Canasta's protocol: the sixteen payloads, by their short names.</summary>
public static class CanastaSerializationBinder
{
    /// <summary>
    /// A new payload class has to be added here as well, or it stays outside the known types. Only
    /// the outer messages are listed, not the types of their properties, such as
    /// CanastaMoveCardAction.
    /// </summary>
    public static KnownSerializationTypesBinder GetSerializationBinder() =>
        new()
        {
            KnownTypes =
            {
                typeof(CanastaGameSetupMessageValue),
                typeof(CanastaRoundSetupMessageValue),
                typeof(CanastaTurnStartedMessageValue),
                typeof(CanastaCardDrawnMessageValue),
                typeof(CanastaCardDiscardedMessageValue),
                typeof(CanastaMeldCreatedMessageValue),
                typeof(CanastaMeldExtendedMessageValue),
                typeof(CanastaBoardRevokedMessageValue),
                typeof(CanastaRoundResultMessageValue),
                typeof(CanastaInvalidRequestMessageValue),
                typeof(CanastaDrawCardMessageValue),
                typeof(CanastaDiscardCardMessageValue),
                typeof(CanastaCreateMeldMessageValue),
                typeof(CanastaExtendMeldMessageValue),
                typeof(CanastaConfirmRoundResultMessageValue),
                typeof(CanastaRevokeBoardMessageValue),
            },
        };
}
