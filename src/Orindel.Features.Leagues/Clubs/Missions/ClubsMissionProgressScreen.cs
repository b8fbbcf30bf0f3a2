/*
 * Shows queued steps of the club's task as toasts at the top of the screen, one at a time. The
 * presenter takes updates from the clubs service's queue, hands each to the item view and waits
 * for its hidden callback before taking the next. The item view sets the starting values, plays
 * the counting sequence and reports back when it completes, or earlier when the home screen
 * message arrives. A run starts on opening, on a new update or when the clubs allow the display
 * again, and a flag keeps a second run from starting beside it.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Frontend.Ui.Kit.Toasts;

namespace Orindel.Features.Leagues.Clubs.Missions;

internal static class ClubsMissionProgressScreenTemplate
{
    public static Node Build()
    {
        var toast = ListRow(
                Emblem(MaterialIconKind.ShieldAccount, Palette.Berry, 88),
                Column(
                        Small("Clubs.Mission.TaskOfTheDay").Left().Wide(),
                        Strong(out var text).Left().Wide(),
                        Meter(out var progress).Wide()
                    )
                    .Gap(6)
                    .Justify(Align.Center)
                    .Flex()
            )
            .Named("ClubMissionToast")
            .With(new IntendedOverlap("a toast passes over the screen for a moment"))
            .Gap(24)
            .Pad(24, 12)
            .Size(1040, 168)
            .Dock(Edge.Top, 0, 24);
        // The motion is built for the toast node, and the animator and item view are then attached
        // to that same node. The presenter below fetches the view with Require, so the attachment
        // has to come first.
        var animator = TaskToastMotion.Build(toast);
        toast.With(
            animator,
            new ClubMissionProgressItemView
            {
                TaskTexts = [text],
                ProgressBarWidgets = [progress],
                AnimatorController = animator,
            }
        );
        // The root fills the screen but lets clicks through, so the screen below stays usable
        // while a toast passes.
        return new Node("ClubsMissionProgressScreen", toast)
            .Fill()
            .ClickThrough()
            .With(
                new ClubsMissionProgressScreenPresenter
                {
                    MissionsProgressItemView = toast.Require<ClubMissionProgressItemView>(),
                }
            );
    }
}

/// <summary>One step of the club's task as a toast: it slides in, counts up, and leaves.</summary>
internal sealed class ClubMissionProgressItemView : Component
{
    public const string ShowTrigger = TaskToastMotion.ShowTrigger;
    public const string TaskCompletedTrigger = TaskToastMotion.TaskCompletedTrigger;
    public const string HideTrigger = TaskToastMotion.HideTrigger;

    private Sequence? sequence;
    /// <summary>
    /// Callback of the current run. RunHidden clears it as it is used, so null means that it was
    /// already called or none was given.
    /// </summary>
    private Action? onHidden;
    private bool sequenceRunning;
    private bool isCompleted;
    /// <summary>
    /// When false, the show trigger is not fired and the sequence ends with the completed trigger
    /// whatever the counter says.
    /// </summary>
    private bool toastAnimation;
    private Action<ScreenMessages.OnTriggerEnterHomeScreen>? homeScreenHandler;

    public required List<Label> TaskTexts { get; init; }
    public required List<ProgressBarWidget> ProgressBarWidgets { get; init; }
    public required Animator AnimatorController { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private AudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private IMissionsClientService Missions { get; set; } = null!;

    internal bool SequenceRunning => sequenceRunning;

    /// <summary>
    /// Starts one run from the old counter to the new one. A call during a run replaces the earlier
    /// callback without invoking it, so a caller that waits on that callback must let the run end
    /// first, as the presenter does.
    /// </summary>
    public void Show(ClubMissionTaskUpdate update, Action? hidden, bool animateToast = true)
    {
        sequenceRunning = true;
        onHidden = hidden;
        toastAnimation = animateToast;
        sequence?.Kill();

        var (before, after) = (update.OldTaskProgress, update.NewTaskProgress);
        TaskTexts.ForEach(label => label.SetComposed(() => Missions.GetMissionText(after)));
        RefreshValues(before.ObjectiveCounter, before.Objective);
        if (toastAnimation)
            AnimatorController.SetTrigger(ShowTrigger);
        // Picks the ending. Going from 3 to 5 of 5 is completed and fires the completed trigger;
        // going from 3 to 4 of 5 fires the hide trigger if the toast is animated.
        isCompleted = after.ObjectiveCounter == after.Objective;

        sequence = TaskToastMotion
            .Play(
                Tweens,
                before.ObjectiveCounter,
                after.ObjectiveCounter,
                value => RefreshValues(value, before.Objective),
                () => Audio.PlaySfx(Sounds.MissionsTaskProgress),
                () =>
                    AnimatorController.SetTrigger(!toastAnimation || isCompleted ? TaskCompletedTrigger : HideTrigger),
                isCompleted
            )
            .OnComplete(() =>
            {
                // Cleared before the callback, because the callback may lead to the next Show,
                // which sets the flag again.
                sequenceRunning = false;
                RunHidden();
            })
            .SetLink(Node);
    }

    /// <summary>
    /// Sets bar and label together; 3 with a maximum of 5 reads "3/5". The sequence calls this for
    /// each value it counts through.
    /// </summary>
    public void RefreshValues(int value, int maximum) =>
        ProgressBarWidgets.ForEach(bar => bar.InitTextTemplate(value, maximum, "{0}/{1}"));

    protected override void OnEnabled()
    {
        // The delegate is kept in a field because unsubscribing needs the same instance again.
        homeScreenHandler = _ => CutShort();
        Bus.Subscribe(homeScreenHandler, this);
    }

    protected override void OnDisabled()
    {
        if (homeScreenHandler is not null)
            Bus.Unsubscribe(homeScreenHandler, this);
        homeScreenHandler = null;
    }

    /// <summary>The lobby takes the screen: the toast leaves now, and the run goes on with the next.</summary>
    private void CutShort()
    {
        // With no toast running, the home screen message changes nothing.
        if (!sequenceRunning)
            return;
        AnimatorController.SetTrigger(isCompleted ? TaskCompletedTrigger : HideTrigger);
        RunHidden();
        sequenceRunning = false;
    }

    /// <summary>
    /// Takes the callback out of the field before invoking it. It runs at most once per Show, even
    /// if the sequence completes after being cut short, and a new callback set by a nested Show is
    /// not wiped out.
    /// </summary>
    private void RunHidden()
    {
        var hidden = onHidden;
        onHidden = null;
        hidden?.Invoke();
    }
}

/// <summary>
/// Shows the queued steps of the club's task one toast after another, while the clubs let it and after the
/// player's own mission toasts.
/// </summary>
internal sealed class ClubsMissionProgressScreenPresenter : UiPresenter
{
    /// <summary>
    /// Used as a polling interval: the wait is repeated for as long as the player's own mission
    /// toasts are active.
    /// </summary>
    public const int InitialDelayMs = 2000;

    private bool sequenceInProgress;

    public required ClubMissionProgressItemView MissionsProgressItemView { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    [Inject]
    private IMissionsClientService Missions { get; set; } = null!;

    [Inject]
    private TimeProvider Time { get; set; } = null!;

    internal bool SequenceInProgress => sequenceInProgress;

    /// <summary>
    /// Turns the view's callback into a task that the queue loop can await. True is the only result
    /// ever set, so the value just means that the toast is done.
    /// </summary>
    public async Task<bool> ShowProgress(ClubMissionTaskUpdate update)
    {
        var hidden = new TaskCompletionSource<bool>();
        MissionsProgressItemView.Show(update, () => hidden.TrySetResult(true));
        return await hidden.Task;
    }

    protected override void OnOpened()
    {
        // Dropping earlier subscriptions first keeps a repeated opening from handling each message
        // twice.
        Bus.UnsubscribeAll(this);
        Bus.Subscribe<ClubsMessages.ClubMissionProgressUpdated>(_ => TryShowProgress().Forget(), this);
        Bus.Subscribe<ClubsMessages.TaskUpdateVisualizationChanged>(
            changed =>
            {
                if (changed.Value)
                    TryShowProgress().Forget();
            },
            this
        );
        // Picks up updates that were queued before the subscriptions existed.
        TryShowProgress().Forget();
    }

    protected override void OnClosed()
    {
        Bus.UnsubscribeAll(this);
        sequenceInProgress = false;
    }

    private async Task TryShowProgress()
    {
        // Calls made during a run are dropped without loss, since the running loop takes new
        // updates from the same queue.
        if (sequenceInProgress || !Clubs.TaskUpdateVisualizationEnabled || IsClosing)
            return;
        sequenceInProgress = true;
        try
        {
            // Checked again every 2000 ms, so if the other toasts end after 2.5 seconds the club's
            // first one starts at about 4 seconds.
            while (Missions.TaskUpdateVisualizationActive)
                await Task.Delay(TimeSpan.FromMilliseconds(InitialDelayMs), Time);
            while (Clubs.MissionTaskUpdates.TryDequeue(out var update))
            {
                await ShowProgress(update);
                // Tested between toasts, so one that has begun is not stopped by the switch.
                // Updates not yet taken stay queued for the next run.
                if (!Clubs.TaskUpdateVisualizationEnabled)
                    return;
            }
        }
        finally
        {
            // Also reached by the early return and by an exception; otherwise the flag would block
            // later runs.
            sequenceInProgress = false;
        }
    }
}
