using Orindel.Frontend.App.Shell;

namespace Orindel.Games.Rummy.App.American;

public sealed class VivurOvCrmService : HomeScreenCrmService
{
    public override Task TriggerEnterHomeScreen() => RunHomeScreenSteps();
}
