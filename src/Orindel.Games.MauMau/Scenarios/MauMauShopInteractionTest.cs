/*
 * Runs the shared shop scenario with onboarding switched off; the flags are set before the base
 * run begins.
 */
using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Scenarios;

namespace Orindel.Games.MauMau.Scenarios;

public sealed class MauMauShopInteractionTest : ShopInteractionTest
{
    public override async Task Run(ITester tester)
    {
        tester.MockFeatureFlags = MauMauTesterExtensions.GetFtueFlags(false);
        await base.Run(tester);
    }
}
