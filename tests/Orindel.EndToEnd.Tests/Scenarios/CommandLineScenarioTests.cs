/*
 * Checks scenarios run by the real executable: those with a performer must exit with 0 and log no
 * error, and the unknown number must exit with 1. The processes belong to the shared
 * ScenarioProcesses fixture; the tests only await and read them.
 */
namespace Orindel.EndToEnd.Tests.Scenarios;

public sealed class CommandLineScenarioTests(ScenarioProcesses processes) : IClassFixture<ScenarioProcesses>
{
    public static TheoryData<string, int, string> Bound =>
        [
            .. ScenarioProcesses
                .All.Where(run => run.Performer is not null)
                .Select(run => (run.Game, run.Scenario, run.Performer!)),
        ];

    [Theory]
    [MemberData(nameof(Bound))]
    public async Task A_bound_scenario_passes(string game, int scenario, string performer)
    {
        var run = await processes[game, scenario];

        Assert.True(run.ExitCode == 0, $"Exit code {run.ExitCode}\n{run.Results}");
        Assert.Contains($"{performer}' class", run.Results);
        Assert.Contains("] ::PASSED::\n", run.Results);
        Assert.Empty(run.LoggedErrors);
    }

    [Fact]
    public async Task An_unknown_number_fails()
    {
        // The unknown number is the last entry of All, and Bound leaves it out because it has no
        // performer.
        var (game, number, _) = ScenarioProcesses.All[^1];
        var run = await processes[game, number];

        Assert.Equal(1, run.ExitCode);
        Assert.EndsWith($"] Test scenario {number} is missing\n", run.Results);
    }
}
