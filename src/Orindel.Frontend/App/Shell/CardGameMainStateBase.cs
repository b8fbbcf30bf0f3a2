using Fsm.V1;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Frontend.App.Shell;

/// <summary>The main chart of a game played with cards: its start-up also loads the deck that the player chose.</summary>
public abstract class CardGameMainStateBase(string onboardingStateName = "onboarding")
    : MainStateBase(onboardingStateName)
{
    [Inject]
    protected ICardSpritesService CardSprites { get; private set; } = null!;

    protected abstract Task LoadDefaultCards();

    protected sealed override void LoadAssets(IFsmStateEditor loadingMain) => loadingMain.Do(LoadDefaultCards);

    protected Task LoadStoredCards(string defaultFrontId) =>
        CardSprites.LoadCardDeck(
            CardSprites.CurrentFrontId ?? defaultFrontId,
            CardSprites.CurrentBackId,
            CardSprites.CurrentDeckColorType
        );
}
