using Orindel.Frontend.App.Shell;

namespace Orindel.Games.Tarot.App;

/// <summary>Runs the shared chain of the lobby unannounced.</summary>
public sealed class TarotCrmService : HomeScreenCrmService
{
    public override Task TriggerEnterHomeScreen() => RunHomeScreenSteps();
}
