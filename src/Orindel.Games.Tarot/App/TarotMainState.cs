using Fsm.V1;
using Orindel.Frontend.App.Shell;
using Orindel.Games.Tarot.Table.Cards;

namespace Orindel.Games.Tarot.App;

/// <summary>The shared main chart, with Tarot's one deck and its own onboarding.</summary>
public sealed class TarotMainState(TarotOnboardingStateChart onboarding) : CardGameMainStateBase
{
    protected override void SetupOnboarding(IFsmCreateDelegateArgs args) => onboarding.SetupStateChart(args);

    protected override Task LoadDefaultCards() => LoadStoredCards(TarotDecks.Classic.Name);
}
