/*
 * Joins a game's code, an environment and an optional tag with hyphens, and reads game and
 * environment back from the first two parts. This relies on codes without hyphens.
 */
namespace Orindel.Shared.Games.Services;

/// <summary>Composes and splits the names of cloud projects, such as "urom-prod-001".</summary>
public static class Gcp
{
    public static string GetProjectName(GameId gameId, EnvironmentIdReference environmentId, string? projectTag = null)
    {
        ArgumentNullException.ThrowIfNull(environmentId);
        var name = $"{GameIds.GetCode(gameId)}-{environmentId}";
        return projectTag is null ? name : $"{name}-{projectTag}";
    }

    /// <summary>
    /// "urom-prod-001" gives "urom", "prod" and "001"; "urom" has too few parts and "urom--001" an
    /// empty one, so both throw.
    /// </summary>
    public static string[] DecomposeProjectName(string projectName)
    {
        ArgumentNullException.ThrowIfNull(projectName);
        var parts = projectName.Split('-');
        return parts.Length >= 2 && !parts.Contains("")
            ? parts
            : throw new ArgumentException("Unsupported project name " + projectName);
    }

    /// <summary>
    /// An unknown code fails as a missing key.
    /// </summary>
    public static GameId GetGameId(string projectName) => GameIds.FromString(DecomposeProjectName(projectName)[0]);

    public static EnvironmentIdReference GetEnvironmentId(string projectName) =>
        EnvironmentIdReference.Parse(DecomposeProjectName(projectName)[1]);
}
