using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests.Scenarios;

/// <summary>Starts every run at once, so that they share the processor as they would on a busy machine.</summary>
public sealed class ScenarioProcesses
{
    /// <summary>Each game's bound scenarios, and one number past the first game's.</summary>
    public static IReadOnlyList<(string Game, int Scenario, string? Performer)> All { get; } =
    [
        .. GameDescriptors.All.SelectMany(game =>
            game.Scenarios.ScenarioTypes.Select((type, number) => (game.Code, number, (string?)type.Name))
        ),
        (GameDescriptors.All[0].Code, GameDescriptors.All[0].Scenarios.ScenarioTypes.Count, null),
    ];

    private readonly Dictionary<(string, int), Task<ScenarioProcess>> runs = All.ToDictionary(
        run => (run.Game, run.Scenario),
        run => ScenarioProcess.Run(run.Game, run.Scenario)
    );

    internal Task<ScenarioProcess> this[string game, int scenario] => runs[(game, scenario)];
}
