/*
 * Adds two bus messages to the shared match chart. A Take within the current limit is sent to the
 * server as a move tied to the last applied step, and a Confirmed triggers GameOverEvent once the
 * model says the game is over. Both handlers are subscribed and unsubscribed in matching pairs.
 */
using Fsm.V1;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Pebbles.Tests.Table;

/// <summary>The shared match chart; the player's take goes to the server as its count, and confirming the result ends it.</summary>
public sealed class PebblesGameplayStateChart : GameplayStateChart
{
    [Inject]
    private PebblesClientModel Model { get; set; } = null!;

    protected override void SubscribeToGameplayMessages()
    {
        base.SubscribeToGameplayMessages();
        MessageBus.Subscribe<PebblesBusMessages.Take>(Take);
        MessageBus.Subscribe<PebblesBusMessages.Confirmed>(Confirm);
    }

    protected override void UnsubscribeFromGameplayMessages()
    {
        base.UnsubscribeFromGameplayMessages();
        MessageBus.Unsubscribe<PebblesBusMessages.Take>(Take);
        MessageBus.Unsubscribe<PebblesBusMessages.Confirmed>(Confirm);
    }

    private void Take(PebblesBusMessages.Take take)
    {
        // With MostTaken at 2, takes of 1 and 2 pass while 0 and 3 are dropped; off turn the limit
        // is 0, so nothing passes.
        if (take.Pebbles < 1 || take.Pebbles > Model.MostTaken || Model.LastAppliedStep is not { } step)
            return;

        FinishUserInteraction();
        // Cleared before HeapChanged goes out, so the buttons go dead at once and a second click
        // is not sent.
        Model.MostTaken = 0;
        MatchModel.SendGamePlayerMessage(SimActions.Move(step.Index, [take.Pebbles]));
        MessageBus.Publish(new PebblesBusMessages.HeapChanged());
    }

    private void Confirm(PebblesBusMessages.Confirmed _)
    {
        if (Model.IsGameOver)
            GameOverEvent.Trigger();
    }
}
