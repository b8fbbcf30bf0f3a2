/*
 * Builds the list of concrete message values, for both directions, that serialization may name by
 * type. Messages declare their value only through an interface, so the concrete class has to be
 * found by its name. A new message value class therefore has to be entered here as well as given a
 * key. Nested data such as the cube or the turn timer is not listed, because its properties
 * declare the concrete class.
 */
using Orindel.Games.Backgammon.Rules.Messages.Client;
using Orindel.Games.Backgammon.Rules.Messages.Server;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages;

public static class BackgammonSerializationBinder
{
    /// <summary>
    /// Gives each caller a new binder. The inner braces add to the KnownTypes collection that the
    /// binder already has; they do not replace it.
    /// </summary>
    public static KnownSerializationTypesBinder GetSerializationBinder() =>
        new()
        {
            KnownTypes =
            {
                typeof(BackgammonGameSetupMessageValue),
                typeof(BackgammonRoundSetupMessageValue),
                typeof(BackgammonTurnStartedMessageValue),
                typeof(BackgammonOpeningRollMessageValue),
                typeof(BackgammonRollOrDoubleMessageValue),
                typeof(BackgammonRoundResultMessageValue),
                typeof(BackgammonDiceRolledMessageValue),
                typeof(BackgammonCheckerMoveUndoneMessageValue),
                typeof(BackgammonCheckerMovedMessageValue),
                typeof(BackgammonPlaceCheckersMessageValue),
                typeof(BackgammonTurnEndedMessageValue),
                typeof(BackgammonDoublingAskedMessageValue),
                typeof(BackgammonDoublingAcceptedMessageValue),
                typeof(BackgammonDoublingRejectedMessageValue),
                typeof(BackgammonRedoublingAskedMessageValue),
                typeof(BackgammonChipTransactionFailedMessageValue),
                typeof(BackgammonContinueAfterDoublingMessageValue),
                typeof(BackgammonEndTurnMessageValue),
                typeof(BackgammonMoveCheckerMessageValue),
                typeof(BackgammonReplyDoublingMessageValue),
                typeof(BackgammonUndoCheckerMoveMessageValue),
                typeof(BackgammonOpeningRollConfirmedMessageValue),
                typeof(BackgammonCheckersPlacedMessageValue),
                typeof(BackgammonDoublingReactionMessageValue),
                typeof(BackgammonRollOrDoubleResponseMessageValue),
            },
        };
}
