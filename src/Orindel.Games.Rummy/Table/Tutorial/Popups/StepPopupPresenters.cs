/*
 * Gives each kind of step the message that ends it, as the type argument of the shared base. Most
 * classes add nothing more; the others publish a message before hiding or choose another text.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.CoreGame.Tutorial;
using Orindel.Games.Rummy.Table.Piles;

namespace Orindel.Games.Rummy.Table.Tutorial.Popups;

// The popups that differ in little but the message that hides them.

public class ClickableTutorialStepPopupPresenter(TutorialPopupSetup setup, GenericButton nextButton)
    : InteractiveTutorialPopupBasePresenter<NextTutorialStep>(setup)
{
    public GenericButton NextButton => nextButton;

    /// <summary>
    /// The click does not close the popup itself. It publishes the message that the base listens
    /// for, so hiding and advancing take the same path as in the other popups.
    /// </summary>
    protected override void OnLoaded() => NextButton.Clicked += () => Bus.Publish(new NextTutorialStep());
}

public sealed class WelcomePopupPresenter(TutorialPopupSetup setup, GenericButton nextButton)
    : ClickableTutorialStepPopupPresenter(setup, nextButton)
{
    /// <summary>
    /// Keeps the plain text whatever the deck, passing over the alternatives for wild cards and
    /// four colours.
    /// </summary>
    protected override string? GetLocaleKeyBasedOnCardDeck(OnboardingSpeechBubblePresenter bubble) => bubble.LocaleKey;
}

public sealed class DrawACardPopupPresenter(TutorialPopupSetup setup)
    : InteractiveTutorialPopupBasePresenter<UserInteractionDrawCardTriggered>(setup)
{
    // The card goes straight to the hand, so that it cannot be dragged on to the discard pile.
    protected override void OnHideMessage(UserInteractionDrawCardTriggered message)
    {
        Bus.Publish(new AbortCardInteraction());
        base.OnHideMessage(message);
    }
}

public sealed class SortingPopupPresenter(TutorialPopupSetup setup)
    : InteractiveTutorialPopupBasePresenter<UserInteractionSortingTriggered>(setup)
{
    protected override void OnHideMessage(UserInteractionSortingTriggered message)
    {
        // Locks sorting as soon as a sorting lesson is done, so a second sort cannot rearrange the
        // hand before the next step.
        if (
            InteractiveTutorialStep
            is InteractiveTutorialStepEnum.SortingSet
                or InteractiveTutorialStepEnum.SortingSequence
        )
            Bus.Publish(new SetSortButtonInteractable(false));
        base.OnHideMessage(message);
    }
}

public sealed class MeldingSetPopupPresenter(TutorialPopupSetup setup)
    : InteractiveTutorialPopupBasePresenter<CreateMeld>(setup)
{
    // Which meld comes first depends on the sort, and the host must call it what it is.
    protected override string? GetLocaleKeyBasedOnCardDeck(OnboardingSpeechBubblePresenter bubble)
    {
        // Reads the hand as the popup opens, so the hand must exist and be sorted by then.
        var meld = Piles.GetLocalHand()!.CardViews.Where(card => card.CardMeldHighlight.MeldIndex == 0);
        // One rank among the cards means a set: three nines count 1, while 7, 8 and 9 count 3 and
        // make a run. Special words are needed just where the meld does not match the step's name.
        return (InteractiveTutorialStep, isSet: meld.DistinctBy(card => card.Rank).Count() == 1) switch
        {
            (InteractiveTutorialStepEnum.MeldingSet1, false) => "Tutorial.MeldingRunFirst",
            (InteractiveTutorialStepEnum.MeldingSequence1, true) => "Tutorial.MeldingSetLast",
            _ => base.GetLocaleKeyBasedOnCardDeck(bubble),
        };
    }
}

/// <summary>
/// Hides on a selection message without checking which card it concerns; that holds because the
/// presenter unlocks just the step's card.
/// </summary>
public sealed class CardSourcePopupPresenter(TutorialPopupSetup setup)
    : InteractiveTutorialPopupBasePresenter<CardSelectionUpdated>(setup);

public sealed class DiscardCardTargetPopupPresenter(TutorialPopupSetup setup)
    : InteractiveTutorialPopupBasePresenter<UserInteractionDiscardTriggered>(setup);

public sealed class ExchangeJokerTargetPopupPresenter(TutorialPopupSetup setup)
    : InteractiveTutorialPopupBasePresenter<MeldExtended>(setup);
