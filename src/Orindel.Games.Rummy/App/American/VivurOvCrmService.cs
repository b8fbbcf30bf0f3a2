/*
 * Enters the home screen by running the inherited steps directly and handing their task to the
 * caller.
 */
using Orindel.Frontend.App.Shell;

namespace Orindel.Games.Rummy.App.American;

/// <summary>Runs the chain unannounced.</summary>
public sealed class VivurOvCrmService : HomeScreenCrmService
{
    public override Task TriggerEnterHomeScreen() => RunHomeScreenSteps();
}
