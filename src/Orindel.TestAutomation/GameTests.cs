/*
 * Keeps one static table that pairs each game with a scenario installer and a performance
 * installer. Install registers one of the pair while a container is being built, as the config
 * decides. StepsOf goes the other way, from a scene name through the scenario installers to that
 * game's steps.
 */
using Autofac;
using Orindel.Frontend.App.Settings;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Rummy;
using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.TestAutomation;

/// <summary>Each game's two test installers: one for scenarios, one for performance-test mode.</summary>
public static class GameTests
{
    private static readonly Dictionary<GameId, (GameTestInstaller Scenarios, Module Performance)> Installers = new()
    {
        [GameId.VivurOv] = (new VivurOvTestInstaller(), new VivurOvPerformanceTestInstaller()),
        [GameId.Romme] = (new RommeTestInstaller(), new RommePerformanceTestInstaller()),
    };

    public static void Install(ContainerBuilder builder, GameId game, IGameConfig config)
    {
        // A game without an entry registers nothing and raises no error.
        if (Installers.TryGetValue(game, out var installers))
            builder.RegisterModule(config.PerformanceTest ? installers.Performance : installers.Scenarios);
    }

    /// <summary>
    /// A null or unmatched scene name gets a plain GameSteps, so callers never receive null.
    /// </summary>
    public static GameSteps StepsOf(string? sceneName) =>
        Installers.Values.Select(game => game.Scenarios).FirstOrDefault(game => game.SceneName == sceneName)?.Steps
        ?? new GameSteps();
}
