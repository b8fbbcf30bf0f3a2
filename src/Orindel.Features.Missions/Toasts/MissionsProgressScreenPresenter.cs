/*
 * Plays the queued task changes as toasts, each after the one before has hidden. Opening the
 * screen, a new change or the enabling of the visualization starts TryShowProgress, which empties
 * the service's queue. It also tells the service whether toasts are being shown.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Missions;

namespace Orindel.Features.Missions.Toasts;

/// <summary>Shows the queued task changes one toast at a time, while the missions allow it.</summary>
public sealed class MissionsProgressScreenPresenter : UiPresenter
{
    /// <summary>
    /// Keeps a second message from starting another loop; the running one picks up changes queued
    /// meanwhile.
    /// </summary>
    private bool sequenceInProgress;

    public required MissionsTaskProgressView MissionsTaskProgressView { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IMissionsClientService Missions { get; set; } = null!;

    protected override void OnOpened()
    {
        // Clears what an earlier opening may have left, so that one message isn't handled twice.
        Bus.UnsubscribeAll(this);
        Bus.Subscribe<MissionsMessages.TaskUpdated>(_ => TryShowProgress().Forget(), this);
        Bus.Subscribe<MissionsMessages.TaskUpdateVisualizationChanged>(
            changed =>
            {
                if (changed.Value)
                    TryShowProgress().Forget();
            },
            this
        );
        TryShowProgress().Forget();
    }

    protected override void OnClosed()
    {
        Bus.UnsubscribeAll(this);
        Missions.SetTaskUpdateVisualizationActive(false);
    }

    private async Task TryShowProgress()
    {
        if (sequenceInProgress || !Missions.TaskUpdateVisualizationEnabled || IsClosing)
            return;

        sequenceInProgress = true;
        try
        {
            while (Missions.MissionTaskUpdates.TryDequeue(out var update))
            {
                Missions.SetTaskUpdateVisualizationActive(true);
                await ShowProgress(update);
                // Checked after each toast; whatever is still queued waits until the visualization
                // is enabled again.
                if (!Missions.TaskUpdateVisualizationEnabled)
                    break;
            }
        }
        finally
        {
            Missions.SetTaskUpdateVisualizationActive(false);
            sequenceInProgress = false;
        }
    }

    private Task ShowProgress(MissionTaskUpdate update)
    {
        // Completes when the view reports that it has hidden, and TrySetResult tolerates a second
        // report.
        var hidden = new TaskCompletionSource();
        MissionsTaskProgressView.Show(update, () => hidden.TrySetResult());
        return hidden.Task;
    }
}
