using Orindel.Frontend.App.Testing;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Steps;

namespace Orindel.TestAutomation.Scenarios;

/// <summary>
/// From the lobby into the match that the host suggests to a player who has finished just the tutorial, up to the
/// game's table screen. No number starts it; its waits give up quietly, but the host's overlay must come. A game
/// goes on at its table in <see cref="PlayAtTable"/>.
/// </summary>
/// <typeparam name="TTableScreen">The presenter of the game's table screen.</typeparam>
public abstract class SuggestedMatchScenario<TTableScreen>(GameId game) : ITestScenario
    where TTableScreen : Component
{
    /// <summary>How long the lobby's first table and then the host's overlay are each waited for.</summary>
    public static readonly TimeSpan LobbyWait = TimeSpan.FromSeconds(20);

    public async Task Run(ITester tester)
    {
        using var timeout = tester.Timeout(TimeSpan.FromMinutes(5));
        await tester.WaitLoadingToFinish();
        await tester.CompleteLogin();
        tester.Log("Starting Second Test");
        await tester.AcceptSuggestedMatch(game, LobbyWait);
        tester.Log($"Wait for {typeof(TTableScreen).Name}");
        await tester.GetComponentAsync<TTableScreen>(null, TimeSpan.FromSeconds(5));
        await PlayAtTable(tester);
    }

    /// <summary>What the scenario does once the table's screen is up; by default nothing.</summary>
    protected virtual Task PlayAtTable(ITester tester) => Task.CompletedTask;
}
