using Fsm.V1;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Games.MauMau.App;

/// <summary>
/// The shared main chart. It loads no deck at start-up, as the table loads the one of its variant; it only reads the
/// player's choice of deck, which the lobby's settings show.
/// </summary>
public sealed class MauMauMainState(MauMauOnboardingStateChart onboarding, ICardSpritesService cardSprites)
    : MainStateBase
{
    protected override void SetupOnboarding(IFsmCreateDelegateArgs args) => onboarding.SetupStateChart(args);

    protected override void ExtendLoading(IFsmStateEditor loadingMain) =>
        loadingMain.Entry(cardSprites.InitWithUserPrefs);
}
