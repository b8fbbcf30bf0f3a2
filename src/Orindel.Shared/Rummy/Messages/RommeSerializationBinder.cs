/*
 * Lists the message value types, from client and server, that the game's serialization binder
 * knows. A new message value has to be added to this list to become known to the binder.
 */
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Rummy.Messages.Client;
using Orindel.Shared.Rummy.Messages.Server;

namespace Orindel.Shared.Rummy.Messages;

public static class RommeSerializationBinder
{
    /// <summary>
    /// Builds a new binder on each call. The braces after KnownTypes add to the collection the
    /// binder already has and don't replace it, so anything its constructor put there stays.
    /// </summary>
    public static KnownSerializationTypesBinder GetSerializationBinder() =>
        new()
        {
            KnownTypes =
            {
                typeof(GameSetupMessageValue),
                typeof(RoundSetupMessageValue),
                typeof(TurnStartedMessageValue),
                typeof(CardDrawnMessageValue),
                typeof(CardDiscardedMessageValue),
                typeof(MeldCreatedMessageValue),
                typeof(MeldExtendedMessageValue),
                typeof(BoardRevokedMessageValue),
                typeof(DrawPileReshuffledMessageValue),
                typeof(RoundResultMessageValue),
                typeof(GoingOutPlayedMessageValue),
                typeof(InvalidRequestMessageValue),
                typeof(DrawCardMessageValue),
                typeof(DiscardCardMessageValue),
                typeof(CreateMeldMessageValue),
                typeof(ExtendMeldMessageValue),
                typeof(ConfirmRoundResultMessageValue),
                typeof(RevokeBoardMessageValue),
                typeof(GoingOutMessageValue),
            },
        };
}
