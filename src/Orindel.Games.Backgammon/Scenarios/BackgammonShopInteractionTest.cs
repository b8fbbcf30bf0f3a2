/*
 * Runs the shared shop scenario with the first-time flags off, set before the base run starts.
 */
using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Scenarios;

namespace Orindel.Games.Backgammon.Scenarios;

public sealed class BackgammonShopInteractionTest : ShopInteractionTest
{
    public override async Task Run(ITester tester)
    {
        tester.MockFeatureFlags = BackgammonTesterExtensions.GetFtueFlags(false);
        await base.Run(tester);
    }
}
