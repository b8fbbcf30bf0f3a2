using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Scenarios;

namespace Orindel.Games.MauMau.Scenarios;

/// <summary>
/// A newcomer's first run through the shared home-screen tour, with the first-time flow and onboarding on: Mau Mau's
/// own steps take the player through the variant question, the rules, the tutorial table and the welcome gift.
/// </summary>
public sealed class MauMauDemoLoopHomeScreen : DemoLoopHomeScreen
{
    public override async Task Run(ITester tester)
    {
        tester.MockFeatureFlags = MauMauTesterExtensions.GetFtueFlags(true);
        await base.Run(tester);
    }
}
