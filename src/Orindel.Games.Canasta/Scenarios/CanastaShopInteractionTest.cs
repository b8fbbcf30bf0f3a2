/*
 * Runs the shared shop scenario with the first-time flags off; they must be set before the base
 * run starts.
 */
using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Scenarios;

namespace Orindel.Games.Canasta.Scenarios;

public sealed class CanastaShopInteractionTest : ShopInteractionTest
{
    public override async Task Run(ITester tester)
    {
        tester.MockFeatureFlags = CanastaTesterExtensions.GetFtueFlags(false);
        await base.Run(tester);
    }
}
