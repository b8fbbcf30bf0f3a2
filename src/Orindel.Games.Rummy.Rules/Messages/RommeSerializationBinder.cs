/*
 * Builds the serialization binder that knows the message types of the rummy games, twelve from the
 * server and seven from the client. Each call returns a new binder.
 */
using Orindel.Games.Rummy.Rules.Messages.Client;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Rummy.Rules.Messages;

public static class RommeSerializationBinder
{
    /// <summary>
    /// A new message type has to be added here as well as to the message keys, or the binder is not
    /// told of it. The inner braces add to the collection that the binder already holds and do not
    /// replace it.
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
