using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Scenarios;

namespace Orindel.Games.Skat.Scenarios;

/// <summary>
/// The shared home-screen tour as a newcomer takes it, with the first-time flow and onboarding on: Skat's own steps
/// take the player through the rules, the first game and the welcome gift before the tour goes on.
/// </summary>
public sealed class SkatDemoLoopHomeScreen : DemoLoopHomeScreen
{
    public override async Task Run(ITester tester)
    {
        tester.MockFeatureFlags = SkatTesterExtensions.GetFtueFlags(true);
        await base.Run(tester);
    }
}
