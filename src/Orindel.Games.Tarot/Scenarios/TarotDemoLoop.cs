using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Tarot.Scenarios;

/// <summary>Loads the app and logs in, and no more; no scenario id starts it.</summary>
public sealed class TarotDemoLoop : ITestScenario
{
    public async Task Run(ITester tester)
    {
        using var timeout = tester.Timeout(TimeSpan.FromMinutes(3));
        await tester.WaitLoadingToFinish();
        await tester.CompleteLogin();
    }
}
