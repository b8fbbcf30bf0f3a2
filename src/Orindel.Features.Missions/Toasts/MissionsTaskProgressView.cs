/*
 * Plays one task update as a toast. Show fills in the text, the reward and the old counter, fires
 * the show trigger and starts a sequence that counts to the new value. A run ends in Finish when
 * the sequence completes, or in CutShort when the home screen message arrives. Both go through
 * RunHiddenAction, which returns control to the caller through the callback given to Show. The
 * fields hold one run's state, and the next Show overwrites them.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Frontend.Ui.Kit.Toasts;

namespace Orindel.Features.Missions.Toasts;

/// <summary>One task's toast: it slides in, counts from the old counter to the new one, and leaves.</summary>
public sealed class MissionsTaskProgressView : Component
{
    public const string ShowTrigger = TaskToastMotion.ShowTrigger;
    public const string TaskCompletedTrigger = TaskToastMotion.TaskCompletedTrigger;
    public const string HideTrigger = TaskToastMotion.HideTrigger;

    private Sequence? sequence;
    private Action? onHiddenAction;
    private bool sequenceRunning;
    private bool isCompleted;

    public required Label MissionText { get; init; }
    public required ProgressBarWidget ProgressBarWidget { get; init; }
    public required ItemBoxWidget ItemBoxWidget { get; init; }
    public required Animator AnimatorController { get; init; }

    [Inject]
    private IMissionsClientService Missions { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    public void Show(MissionTaskUpdate update, Action onHidden)
    {
        sequenceRunning = true;
        onHiddenAction = onHidden;
        // A sequence left from an earlier run would go on writing its own counter values to the
        // same bar.
        sequence?.Kill();

        var (before, after) = (update.OldTaskProgress, update.NewTaskProgress);
        MissionText.SetComposed(() => Missions.GetMissionText(after));
        if (after.Rewards is [var reward, ..])
            ItemBoxWidget.SetItem(reward);
        // The bar starts from the old state, so a task going from 2 to 3 of 5 first reads "2/5";
        // the count below keeps the old objective as its right-hand number.
        RefreshValues(before.ObjectiveCounter, before.Objective);
        AnimatorController.SetTrigger(ShowTrigger);
        // Decides how the toast leaves: 4/5 to 5/5 fires the completed trigger, 2/5 to 3/5 the
        // plain hide trigger. CutShort reads the same flag, so both ways out agree.
        isCompleted = after.ObjectiveCounter == after.Objective;

        sequence = TaskToastMotion
            .Play(
                Tweens,
                before.ObjectiveCounter,
                after.ObjectiveCounter,
                value => RefreshValues(value, before.Objective),
                () => Audio.PlaySfx(Sounds.MissionsTaskProgress),
                () => AnimatorController.SetTrigger(isCompleted ? TaskCompletedTrigger : HideTrigger),
                isCompleted
            )
            .OnComplete(Finish)
            .SetUnscaled()
            .SetLink(Node);
    }

    protected override void OnEnabled() =>
        Bus.Subscribe<ScreenMessages.OnTriggerEnterHomeScreen>(_ => CutShort(), this);

    protected override void OnDisabled() => Bus.UnsubscribeAll(this);

    private void RefreshValues(int value, int objective) =>
        ProgressBarWidget.InitTextTemplate(value, objective, "{0}/{1}");

    /// <summary>The lobby takes the screen: the toast leaves now, and the run goes on with the next.</summary>
    private void CutShort()
    {
        // The message can arrive while no toast is up, and then there is nothing to hide and no
        // caller waiting.
        if (!sequenceRunning)
            return;
        AnimatorController.SetTrigger(isCompleted ? TaskCompletedTrigger : HideTrigger);
        RunHiddenAction();
        sequenceRunning = false;
    }

    private void Finish()
    {
        sequenceRunning = false;
        RunHiddenAction();
    }

    private void RunHiddenAction()
    {
        // The field is emptied before the call, so a callback runs at most once, and one that
        // calls Show again can store its successor without having it wiped here.
        var action = onHiddenAction;
        onHiddenAction = null;
        action?.Invoke();
    }
}
