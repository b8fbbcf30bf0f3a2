/*
 * Ties a popup's life to the bus: it subscribes on opening and closes on its hide message or when
 * another step begins. Both paths run through Hide, which locks the hand again. A subclass picks
 * the message type and may override OnHideMessage to delay or extend the hiding.
 */
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.CoreGame.Tutorial;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;

namespace Orindel.Games.Rummy.Table.Tutorial.Popups;

/// <summary>Explains one step, and hides once the message says that the player has done it.</summary>
public abstract class InteractiveTutorialPopupBasePresenter<THideBusMessage>(TutorialPopupSetup setup)
    : UiPresenter,
        ITutorialStepPopup
    where THideBusMessage : IBusMessage
{
    public InteractiveTutorialStepEnum InteractiveTutorialStep => setup.Step;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected IRommePilesManager Piles { get; private set; } = null!;

    [Inject]
    private ICardSpritesService Deck { get; set; } = null!;

    [Inject]
    private RommeInteractiveTutorial Tutorial { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<THideBusMessage>(OnHideMessage, this);
        Bus.Subscribe<InteractiveTutorialStepUpdated>(OnStepUpdated, this);
        setup.SpeechBubble?.SetLocaleKey(GetLocaleKeyBasedOnCardDeck(setup.SpeechBubble));
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    /// <summary>
    /// Wild cards take precedence over four colours. If the chosen alternative is null, the plain
    /// key is used; a wild-card deck does not fall back to the second alternative.
    /// </summary>
    protected virtual string? GetLocaleKeyBasedOnCardDeck(OnboardingSpeechBubblePresenter bubble) =>
        (
            Deck.HasWildCards() ? bubble.LocaleKeyAlternative1
            : Deck.CurrentDeckColorType == DeckColorType.FourColors ? bubble.LocaleKeyAlternative2
            : null
        ) ?? bubble.LocaleKey;

    protected virtual void OnHideMessage(THideBusMessage message) => Hide(isStepDone: true);

    // Another step has begun: this one is over, and advancing from the new one would skip it.
    private void OnStepUpdated(InteractiveTutorialStepUpdated message)
    {
        if (message.CurrentStep != setup.Step)
            Hide(isStepDone: false);
    }

    private void Hide(bool isStepDone)
    {
        // Unsubscribing comes first, so that messages published while hiding, or by SetNextStep,
        // do not hide the popup again and advance twice.
        Bus.UnsubscribeAll(this);
        Piles.GetLocalHand()?.EnableCardInteraction(false);
        Close();
        // Without the automatic increment, the step has to be advanced from elsewhere.
        if (isStepDone && setup.AutoIncrementTutorialStepOnHide)
            Tutorial.SetNextStep();
    }
}
