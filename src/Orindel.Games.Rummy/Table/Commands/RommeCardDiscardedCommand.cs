/*
 * Carries out a discard reported by the server: cleans up, shows the card on the pile, applies the
 * pile snapshots and announces the change of player.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Games.Rummy.Rules.Messages.Server;

namespace Orindel.Games.Rummy.Table.Commands;

public class RommeCardDiscardedCommand : RommeServerMessageCommand<CardDiscardedMessageValue>
{
    protected virtual string UnusedJokersKey => "CoreGame.UnusedJokersNotification";

    public override void Execute(bool isInstant)
    {
        // Read before the cleanup, which receives the joker ids of the new message. The answer
        // decides below which message key goes with the snapshots.
        var hadReplacedJokers = Model.ReplacedJokerIds.Count > 0;
        PreExecuteCleanup(Data.ActivePlayerIndex, Data.ReplacedJokerIds);
        if (IsLocal && !IsRejoinStep)
            MessageBus.Publish(new AbortCardInteraction());
        // The local player's own discard makes no sound here, unless it was an automatic move.
        if (!IsLocal || Data.IsAutoMove)
            Audio.PlaySfx(AudioCatalog.PlaceCard);

        DiscardDisplay.Show(Data.DiscardCardAction, MessageBus, Model);
        HandlePileSnapshots(Data.PileSnapshots, IsLocal, hadReplacedJokers ? UnusedJokersKey : SnapshotAppliedKey);
        ResetLastCardHighlight();
        if (IsLocal && Tutorial.IsActive)
            Tutorial.Discarded();
        MessageBus.Publish(new CoreGameBusMessages.ActivePlayerChanged());
    }
}
