/*
 * Runs the shared shop scenario with onboarding and missions off, setting the flags before the
 * base run starts.
 */
using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Scenarios;

namespace Orindel.Games.Skat.Scenarios;

public sealed class SkatShopInteractionTest : ShopInteractionTest
{
    public override async Task Run(ITester tester)
    {
        tester.MockFeatureFlags = SkatTesterExtensions.GetFtueFlags(false);
        await base.Run(tester);
    }
}
