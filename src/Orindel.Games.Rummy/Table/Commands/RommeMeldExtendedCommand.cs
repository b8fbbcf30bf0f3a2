/*
 * Applies a confirmed extension of a meld, and leaves it to ShowMove whether the cards still have
 * to move.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Rummy.Rules.Messages.Server;

namespace Orindel.Games.Rummy.Table.Commands;

public class RommeMeldExtendedCommand : RommeMeldMoveCommand<MeldExtendedMessageValue>
{
    public override void Execute(bool isInstant)
    {
        PreExecuteCleanup(Data.ActivePlayerIndex, Data.ReplacedJokerIds);
        // The hand index is counted from the local player, whose own moves pass 0 in the state
        // chart.
        var move = new MeldExtended(
            Data.ExtendMeldAction,
            Model.ConvertToLocalPlayerBasedIndex(Data.ActivePlayerIndex)
        );
        ShowMove(Data.AllowedMoveCardActions, Data.IsAutoMove, () => MessageBus.Publish(move), AudioCatalog.PlaceCard);
    }
}
