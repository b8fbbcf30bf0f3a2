/*
 * Moves the reshuffled cards to the piles named by the server, one by one in the order of the
 * message. Each card gets its values before it moves, and the shuffle sound plays once for all.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Shared.Utilities;

namespace Orindel.Games.Rummy.Table.Commands;

public sealed class RommeDrawPileReshuffledCommand : RommeServerMessageCommand<DrawPileReshuffledMessageValue>
{
    public override void Execute(bool isInstant)
    {
        foreach (var move in Data.ReshuffledCardActions)
        {
            MessageBus.Publish(new SetCardValues(move.Card));
            MessageBus.Publish(new MoveCard(move.Card, move.Target));
        }
        Audio.PlaySfx(AudioCatalog.Shuffle);
    }
}
