/*
 * Applies a new meld that the server has confirmed. PreExecuteCleanup must run first, because
 * IsLocal depends on the active player it sets; ShowMove then decides whether the meld still has
 * to be put on the table.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Rummy.Rules.Messages.Server;

namespace Orindel.Games.Rummy.Table.Commands;

public class RommeMeldCreatedCommand : RommeMeldMoveCommand<MeldCreatedMessageValue>
{
    public override void Execute(bool isInstant)
    {
        PreExecuteCleanup(Data.ActivePlayerIndex, Data.ReplacedJokerIds);
        Model.IsActivePlayerAllowedToExtendMeld = Data.IsMeldExtensionAllowed;
        var meld = new MeldCreated(Data.CreateMeldAction.MeldIndex, Data.CreateMeldAction.Cards, IsLocal);
        ShowMove(Data.AllowedMoveCardActions, Data.IsAutoMove, () => MessageBus.Publish(meld), AudioCatalog.CreateMeld);
    }
}
