/*
 * Turns a click on a tutorial popup's button into a bus message that completes the current step.
 * The click handler lives only from before the popup opens until before it closes, so reopening
 * the popup doesn't make one click publish twice.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.CoreGame.Tutorial;

public class InteractiveTutorialPopupBasePresenter : UiPresenter
{
    /// <summary>
    /// May be null; the popup then subscribes to nothing and publishes nothing itself.
    /// </summary>
    public GenericButton? CompleteTutorialStepButton { get; init; }

    /// <summary>False makes the button complete the step only, leaving it to the game to go on.</summary>
    public bool ProceedToNextTutorialStep { get; init; } = true;

    [Inject]
    protected IMessageBus MessageBus { get; private set; } = null!;

    protected override void OnBeforeOpen() => CompleteTutorialStepButton?.Clicked += CompleteStep;

    protected override void OnBeforeClose() => CompleteTutorialStepButton?.Clicked -= CompleteStep;

    private void CompleteStep() =>
        MessageBus.Publish(new CoreGameBusMessages.InteractiveTutorialCompleteCurrentStep(ProceedToNextTutorialStep));
}
