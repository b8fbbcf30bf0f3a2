using Orindel.Shared.Games;
using Orindel.Shared.Games.Services;

namespace Orindel.Shared.Backend.Projects;

/// <summary>One game in one environment: it has its own players and documents.</summary>
public sealed record Project(GameId Game, EnvironmentIdReference Environment)
{
    /// <summary>The project's name in addresses, such as "urom-prod".</summary>
    public string Id => Gcp.GetProjectName(Game, Environment);

    public static Project? Find(string? id) =>
        id?.Split('-') is [var code, var name]
        && GameIds.TryFromString(code, out var game)
        && EnvironmentId.All.FirstOrDefault(environment => environment.Value == name) is { } found
            ? new(game, found)
            : null;

    public override string ToString() => Id;
}
