/*
 * Adapts the table by small overrides: five commands change one hook or wrap the Rommé behaviour
 * with further bus messages. Going out in one move is the exception, with a command of its own
 * that plays a whole sequence.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Rummy.Rules.Messages.Client;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.RoundEnd;

namespace Orindel.Games.Rummy.Table.Commands;

// What the US table does differently. For all other messages it uses the Rommé commands.

public sealed class VivurOvGameSetupCommand : RommeGameSetupCommand
{
    // The US app has no special bots for a first game.
    protected override void PreparePlayers(List<PlayerInfoData> players) { }
}

public sealed class VivurOvCardDiscardedCommand : RommeCardDiscardedCommand
{
    [Inject]
    private ICardSpritesService Deck { get; set; } = null!;

    /// <summary>
    /// Changes only the text key, depending on whether the current deck shows wild cards.
    /// </summary>
    protected override string UnusedJokersKey =>
        Deck.HasWildCards() ? "CoreGame.UnusedWildcardsNotification" : base.UnusedJokersKey;
}

public sealed class VivurOvMeldExtendedCommand : RommeMeldExtendedCommand
{
    /// <summary>
    /// ShowMove calls this after the move is shown but before the snapshots are applied. It also
    /// runs for replayed moves.
    /// </summary>
    protected override void OnMoveShown()
    {
        if (IsLocal)
            MessageBus.Publish(new VivurOvCoreGameBusMessages.MeldExtendedByLocalPlayer());
    }
}

public sealed class VivurOvBoardRevokedCommand : RommeBoardRevokedCommand
{
    public override void Execute(bool isInstant)
    {
        // Asks with the index from the message, because IsLocal may still describe the previous
        // active player before the base has run.
        if (Model.IsLocalPlayer(Data.ActivePlayerIndex))
            MessageBus.Publish(new VivurOvCoreGameBusMessages.RevokeBoardTriggered());
        base.Execute(isInstant);
        if (IsLocal)
            MessageBus.Publish(new VivurOvCoreGameBusMessages.BoardRevoked());
    }
}

public sealed class VivurOvInvalidRequestCommand : RommeInvalidRequestCommand
{
    /// <summary>
    /// The base gives null for GoingOut, which would leave the client in its current state after a
    /// refusal. Here the player returns to Meld and can go on playing.
    /// </summary>
    protected override RommeClientState? LastValidState =>
        Data.InvalidMessageKey == ClientMessageKey.GoingOut ? RommeClientState.Meld : base.LastValidState;
}

public sealed class VivurOvGoingOutPlayedCommand : RommeServerMessageCommand<GoingOutPlayedMessageValue>
{
    [Inject]
    private VivurOvGoingOutSequenceProvider Sequences { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        PreExecuteCleanup(Data.ActivePlayerIndex, Data.ReplacedJokerIds);
        Model.IsActivePlayerAllowedToExtendMeld = Data.IsMeldExtensionAllowed;
        // A card still held would get in the way of the sequence that moves the cards.
        MessageBus.Publish(new AbortCardInteraction());
        // A replayed move keeps the client state, since its sequence is completed at once.
        if (IsLocal && !isInstant)
            Model.SetClientState(RommeClientState.GoingOut);

        var sequence = Sequences.CreateSequence(Data, IsLocal);
        // Registered before Complete is called below, so a replayed move also reports the end of
        // the turn.
        sequence.OnComplete(() => MessageBus.Publish(new CoreGameBusMessages.ActivePlayerChanged()));
        // The steps that follow a replayed move do not wait for it.
        if (isInstant)
            sequence.Complete();
    }
}
