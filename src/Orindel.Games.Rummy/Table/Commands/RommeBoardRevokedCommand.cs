/*
 * Puts the board back to the state in the server's message when a player's moves are taken back.
 * The allowed moves are replaced only if it is the local player's turn, while the permission to
 * extend melds is stored for any player.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Games.Rummy.Rules.Messages.Server;

namespace Orindel.Games.Rummy.Table.Commands;

public class RommeBoardRevokedCommand : RommeServerMessageCommand<BoardRevokedMessageValue>
{
    public override void Execute(bool isInstant)
    {
        PreExecuteCleanup(Data.ActivePlayerIndex, Data.ReplacedJokerIds);
        Model.IsActivePlayerAllowedToExtendMeld = Data.IsMeldExtensionAllowed;
        if (IsLocal)
            Model.SetAllowedMoveCardActions(Data.AllowedMoveCardActions);

        HandlePileSnapshots(Data.PileSnapshots, IsLocal, messageKey: null);
        Audio.PlaySfx(AudioCatalog.RevokeBoard);
        ResetLastCardHighlight();
        ShowLastCardHighlight();
    }
}
