/*
 * Adds an animated ending to the loading screen. A close message fires the animator's trigger, and
 * the message's callback runs once the finished state is entered. The trigger and state names are
 * constants because the template builds its animator from the same ones.
 */
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Core.Animation;

namespace Orindel.Frontend.Ui.Kit.Overlays;

/// <summary>A loading screen that plays an ending when asked, and reports when it is over.</summary>
public sealed class AnimatedLoadingScreenPresenter : LoadingScreenPresenter
{
    public const string FinishTrigger = "FinishLoading";
    public const string FinishState = "Finished";

    private AnimatorStateEventDispatcher? dispatcher;

    public required Animator Animator { get; init; }

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        Bus.Subscribe<AppMessages.CloseLoadingScreenMessage>(Finish);
    }

    protected override void OnBeforeClose()
    {
        base.OnBeforeClose();
        dispatcher?.Dispose();
        dispatcher = null;
    }

    private void Finish(AppMessages.CloseLoadingScreenMessage message)
    {
        // Drops the listener of an earlier message, so that its callback does not run along with
        // the new one.
        dispatcher?.Dispose();
        // Listening starts before the trigger is set, so the entry into the state cannot be
        // missed.
        dispatcher = new(Animator, AnimatorStateEventType.Enter, FinishState, () => message.CompleteAction?.Invoke());
        Animator.SetTrigger(FinishTrigger);
    }
}
