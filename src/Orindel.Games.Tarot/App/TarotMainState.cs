using Fsm.V1;
using Orindel.Frontend.App.Shell;
using Orindel.Games.Tarot.Table.Cards;

namespace Orindel.Games.Tarot.App;

/// <summary>
/// The shared main chart, with Tarot's one deck and its own onboarding. The table's music waits for the match: the
/// table starts it once play begins, not while its scene loads.
/// </summary>
public sealed class TarotMainState(TarotOnboardingStateChart onboarding) : CardGameMainStateBase
{
    protected override void SetupOnboarding(IFsmCreateDelegateArgs args) => onboarding.SetupStateChart(args);

    protected override void StartInGameMusic() { }

    protected override Task LoadDefaultCards() => LoadStoredCards(TarotDecks.Classic.Name);
}
