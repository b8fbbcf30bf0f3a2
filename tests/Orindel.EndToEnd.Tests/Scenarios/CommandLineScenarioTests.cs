namespace Orindel.EndToEnd.Tests.Scenarios;

public sealed class CommandLineScenarioTests(ScenarioProcesses processes) : IClassFixture<ScenarioProcesses>
{
    [Theory]
    [InlineData("urom", 0, "VivurOvInteractiveTutorialLoop")]
    [InlineData("romm", 0, "RommeInteractiveTutorialLoop")]
    [InlineData("urom", 1, "VivurOvShopInteractionTest")]
    [InlineData("romm", 1, "RommeShopInteractionTest")]
    public async Task A_bound_scenario_passes(string game, int scenario, string performer)
    {
        var run = await processes[game, scenario];

        Assert.True(run.ExitCode == 0, run.Results);
        Assert.Contains($"{performer}' class", run.Results);
        Assert.Contains("] ::PASSED::\n", run.Results);
        Assert.Empty(run.LoggedErrors);
    }

    [Fact]
    public async Task An_unknown_number_fails()
    {
        var run = await processes["urom", 2];

        Assert.Equal(1, run.ExitCode);
        Assert.EndsWith("] Test scenario 2 is missing\n", run.Results);
    }
}
