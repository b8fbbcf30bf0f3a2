/*
 * Pairs a step with its bubble; the step itself decides whether hiding the popup advances the
 * tutorial.
 */
using Orindel.Frontend.Config.Onboarding;

namespace Orindel.Games.Rummy.Table.Tutorial.Popups;

public sealed record TutorialPopupSetup(InteractiveTutorialStepEnum Step, OnboardingSpeechBubblePresenter? SpeechBubble)
{
    public bool AutoIncrementTutorialStepOnHide => Step.IsCompletedOnClient();
}
