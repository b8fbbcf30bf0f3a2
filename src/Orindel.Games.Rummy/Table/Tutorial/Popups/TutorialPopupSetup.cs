using Orindel.Frontend.Config.Onboarding;

namespace Orindel.Games.Rummy.Table.Tutorial.Popups;

/// <param name="AutoIncrementTutorialStepOnHide">For the steps that no server message completes.</param>
public sealed record TutorialPopupSetup(
    InteractiveTutorialStepEnum Step,
    bool AutoIncrementTutorialStepOnHide,
    OnboardingSpeechBubblePresenter? SpeechBubble
);
