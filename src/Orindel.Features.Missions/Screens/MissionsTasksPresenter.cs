/*
 * Lists the day's tasks and counts down to their reset. While the page is shown, each progress
 * message makes Refresh rebuild all tiles from the service's current progress. Init may come
 * before or after the first Show, since it refreshes a page that is already active.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Features.Missions.Screens;

/// <summary>The day's tasks, one tile each, and the time until the next day's.</summary>
public sealed class MissionsTasksPresenter : Component
{
    /// <summary>
    /// Null until Init has run; tiles built before that are given null as their target.
    /// </summary>
    private Node? lootTargetTransform;

    public required Func<Node> TaskTemplate { get; init; }
    public required Node ListContainer { get; init; }
    public required SimpleTimerTextWidget TimerTextWidget { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IMissionsClientService Missions { get; set; } = null!;

    /// <summary>Collected mission points fly to the bar's icon.</summary>
    public void Init(FeatureProgressBarWidget progressBar)
    {
        lootTargetTransform = progressBar.ItemIconImage.Node;
        if (Node.Active)
            Refresh();
    }

    public void Show(bool visible)
    {
        Node.Active = visible;
        // Removed before it is added again, so that repeated Show(true) calls don't make one
        // message refresh the list twice.
        Bus.Unsubscribe<MissionsMessages.ProgressUpdated>(OnProgressUpdated, this);
        if (!visible)
            return;
        Bus.Subscribe<MissionsMessages.ProgressUpdated>(OnProgressUpdated, this);
        Refresh();
    }

    /// <summary>A closed screen builds no tiles that nobody sees; its next opening shows the page afresh.</summary>
    public void StopFollowing() => Bus.Unsubscribe<MissionsMessages.ProgressUpdated>(OnProgressUpdated, this);

    private void OnProgressUpdated(MissionsMessages.ProgressUpdated _) => Refresh();

    private void Refresh()
    {
        // Runs before the check for a day, so that no tiles of an earlier day remain when there is
        // none.
        ListContainer.DestroyChildren();
        if (Missions.GetMissionsProgress().DailyMissionsProgress is not { } daily)
            return;

        TimerTextWidget.SetEndTime(daily.DailyTasksReset, "Missions.Screen.DailyMissions.Refresh");
        for (var i = 0; i < daily.DailyTasks.Count; i++)
            ListContainer.Spawn<MissionsTaskView>(TaskTemplate).Init(daily.DailyTasks[i], i, lootTargetTransform);
    }
}
