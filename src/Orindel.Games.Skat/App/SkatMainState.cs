using Fsm.V1;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.Preferences;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Games.Skat.App;

public sealed class SkatMainState(
    SkatOnboardingStateChart onboardingStateChart,
    IUserPrefsService prefs,
    SkatStoredDeck deck
) : CardGameMainStateBase
{
    protected override void SetupOnboarding(IFsmCreateDelegateArgs args) => onboardingStateChart.SetupStateChart(args);

    /// <summary>Loads the stored deck; a name of an earlier release is stored anew under today's.</summary>
    protected override Task LoadDefaultCards()
    {
        var stored = prefs.Remote.GetString(UserPrefsKeys.CardFront);
        deck.WasChosen = !string.IsNullOrEmpty(stored);
        var front = stored is null
            ? CardSprites.CurrentFrontId ?? SkatDeckNames.Classic
            : SkatDeckNames.Migrate(stored);
        if (stored is not null && stored != front)
            CardSprites.SetCurrentValues(front, CardSprites.CurrentBackId, CardSprites.CurrentDeckColorType);
        return CardSprites.LoadCardDeck(front, CardSprites.CurrentBackId, CardSprites.CurrentDeckColorType);
    }
}
