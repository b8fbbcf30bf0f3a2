/*
 * Runs the shared shop scenario with the first-time flow off, setting the flags before the base
 * run starts.
 */
using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Scenarios;

namespace Orindel.Games.Rummy.Scenarios;

public sealed class VivurOvShopInteractionTest : ShopInteractionTest
{
    public override async Task Run(ITester tester)
    {
        tester.MockFeatureFlags = VivurOvTesterExtensions.GetFtueFlags(false);
        await base.Run(tester);
    }
}
