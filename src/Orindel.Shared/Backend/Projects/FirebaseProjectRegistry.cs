/*
 * Gathers the project tables of the registered games into one lookup, from game to environment to
 * settings.
 */
using Orindel.Shared.Games;

namespace Orindel.Shared.Backend.Projects;

/// <summary>Each game's cloud project in each environment, as its <see cref="GameInfo"/> describes it.</summary>
public static class FirebaseProjectRegistry
{
    /// <summary>
    /// Built on first read, then cached; two games with the same id would make ToDictionary throw.
    /// </summary>
    private static readonly Lazy<
        IReadOnlyDictionary<GameId, IReadOnlyDictionary<EnvironmentIdReference, FirebaseProjectSettings>>
    > settings = new(() => GameInfos.All.ToDictionary(game => game.Id, game => game.Projects));

    public static IReadOnlyDictionary<
        GameId,
        IReadOnlyDictionary<EnvironmentIdReference, FirebaseProjectSettings>
    > Settings => settings.Value;

    /// <summary>
    /// Throws KeyNotFoundException when the game or its environment is missing.
    /// </summary>
    public static FirebaseProjectSettings GetSettings(GameId gameId, EnvironmentIdReference environmentId) =>
        Settings[gameId][environmentId];
}
