using System.Buffers.Binary;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Games.Skat.Table.Model;
using Orindel.Games.Skat.Table.Piles;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Games.Skat.Table.Gameplay;

/// <summary>
/// Runs a Skat match on the client: applies each step's messages in order, tells the table whose turn it is, and sends
/// the local player's choice as one move of 4-byte action ids.
/// </summary>
public sealed class SkatGameplayStateChart : GameplayStateChart
{
    [Inject]
    private SkatCoreGameModel Holder { get; set; } = null!;

    [Inject]
    private SkatTableCards Cards { get; set; } = null!;

    private SkatLocalModel Model => Holder.Local;

    public override void Dispose()
    {
        Cards.CancelPending();
        base.Dispose();
    }

    protected override void SubscribeToGameplayMessages()
    {
        base.SubscribeToGameplayMessages();
        MessageBus.Subscribe<SkatCoreGameMessages.SendActions>(Send);
    }

    protected override void UnsubscribeFromGameplayMessages()
    {
        base.UnsubscribeFromGameplayMessages();
        MessageBus.Unsubscribe<SkatCoreGameMessages.SendActions>(Send);
    }

    protected override void ApplyNewStep(CoreGameStep step)
    {
        Holder.LastAppliedStep = step;
        Holder.AMessageWasHidden = false;
        Model.LocalPlayerIndex = step.TargetPlayerIndex;
        base.ApplyNewStep(step);

        if (!Holder.AMessageWasHidden)
            MessageBus.Publish(new SkatCoreGameMessages.CurrentPlayerChanged(Model));
        AnnounceTurn();
        MessageBus.Publish(new SkatCoreGameMessages.GameModelUpdated(Model));

        // Being ready to start needs no answer from the player.
        if (Model.Phase == SimSkatPhase.GameReady && Model.IsLocalPlayersTurn && !step.MoveInstant)
            Send(new([(int)SimSkatTransitionAction.Continue]));
    }

    private void AnnounceTurn()
    {
        if (Model.CurrentPlayerIndices.Count == 0 || Model.Phase is SimSkatPhase.GameOver)
        {
            MessageBus.Publish(new CoreGameBusMessages.ActivePlayerChanged());
            return;
        }
        var active = Model.IsLocalPlayersTurn ? Model.LocalPlayerIndex : Model.CurrentPlayerIndices[0];
        Model.ActivePlayerIndex = active;
        MessageBus.Publish(
            new CoreGameBusMessages.ActivePlayerChanged(
                active,
                active == Model.LocalPlayerIndex,
                Model.LastAppliedTimeStamp,
                Model.TimeoutTimeStamp.AddSeconds(1)
            )
        );
    }

    /// <summary>Sends a move whose first action the server listed; a choice made too late is dropped.</summary>
    private void Send(SkatCoreGameMessages.SendActions move)
    {
        if (
            move.Actions.Count == 0
            || !Model.IsLocalPlayersTurn
            || !Model.IsLegal(move.Actions[0])
            || Holder.LastAppliedStep is not { } step
        )
            return;
        if (Model.NextTimeStamp != default && DateTimeExt.UtcServer > Model.NextTimeStamp)
        {
            Log.Info($"Dropped the move {string.Join(",", move.Actions)}: it came after the turn.");
            return;
        }

        FinishUserInteraction();
        Model.CurrentPlayerIndices = [.. Model.CurrentPlayerIndices.Where(player => player != Model.LocalPlayerIndex)];
        Model.LegalActionsClientPrediction = [];
        MatchModel.SendGamePlayerMessage(
            new()
            {
                MessageType = CoreGamePlayerMessageType.PlayerAction,
                PreviousStepIndex = step.Index,
                Actions = [.. move.Actions.Select(Int)],
            }
        );
        if (move.Actions[0] != (int)SimSkatTransitionAction.Continue)
            MessageBus.Publish(new CoreGameBusMessages.LatencyIndicatorMessage(LatencyIndicatorType.Start));
        MessageBus.Publish(new SkatCoreGameMessages.CurrentPlayerChanged(Model));
    }

    private static byte[] Int(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return bytes;
    }
}
