/*
 * Fills the US game's steps into the shared main state machine, leaving the onboarding states to
 * the injected chart.
 */
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.Flags;

namespace Orindel.Games.Rummy.App.American;

public sealed class VivurOvMainState(VivurOvOnboardingStateChart onboarding, IFeatureFlagsService flags)
    : CardGameMainStateBase("onboardingV1")
{
    protected override void SetupOnboarding(IFsmCreateDelegateArgs args) => onboarding.SetupStateChart(args);

    protected override void ExtendLoading(IFsmStateEditor loadingMain) =>
        loadingMain.Entry(StartHomeScreenMusic).Do(WaitForLoadingScreenToClose);

    protected override Task LoadDefaultCards()
    {
        // Flags are read anew on each load, so a front or colour choice they no longer allow is
        // replaced before loading. The card back is passed on unchecked.
        var (front, colors) = VivurOvDecks
            .From(flags)
            .Admit(CardSprites.CurrentFrontId, CardSprites.CurrentDeckColorType);
        return CardSprites.LoadCardDeck(front, CardSprites.CurrentBackId, colors);
    }
}
