namespace Orindel.EndToEnd.Tests.Scenarios;

/// <summary>Starts every run at once, so that they share the processor as they would on a busy machine.</summary>
public sealed class ScenarioProcesses
{
    private static readonly (string Game, int Scenario)[] All =
    [
        ("urom", 0),
        ("romm", 0),
        ("urom", 1),
        ("romm", 1),
        ("urom", 2),
    ];

    private readonly Dictionary<(string, int), Task<ScenarioProcess>> runs = All.ToDictionary(
        run => run,
        run => ScenarioProcess.Run(run.Game, run.Scenario)
    );

    internal Task<ScenarioProcess> this[string game, int scenario] => runs[(game, scenario)];
}
