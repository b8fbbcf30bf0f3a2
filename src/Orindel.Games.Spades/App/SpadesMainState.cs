using Fsm.V1;
using Orindel.Frontend.App.Shell;
using Orindel.Games.Spades.Table.Cards;

namespace Orindel.Games.Spades.App;

/// <summary>
/// The shared main chart with the edit-profile step before the onboarding. Spades plays no music at the table, and
/// its start-up waits for the loading screen to close.
/// </summary>
public sealed class SpadesMainState(SpadesOnboardingStateChart onboarding) : CardGameMainStateBase
{
    protected override bool OffersEditProfileOnStart => true;

    protected override void SetupOnboarding(IFsmCreateDelegateArgs args) => onboarding.SetupStateChart(args);

    protected override void ExtendLoading(IFsmStateEditor loadingMain) => loadingMain.Do(WaitForLoadingScreenToClose);

    protected override void StartInGameMusic() { }

    protected override Task LoadDefaultCards() => LoadStoredCards(SpadesDecks.AmericanMobile.Name);
}
