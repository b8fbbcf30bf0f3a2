/*
 * Derives complete project settings from just a game and an environment. Of chooses the
 * environments and calls Describe for each; Describe computes the ids and keys, then At adds the
 * route address. The same inputs give the same values on each run, so separate processes agree
 * without exchanging them.
 */
using System.Security.Cryptography;
using System.Text;
using Orindel.Shared.Backend.Descriptors;
using Orindel.Shared.Games;
using Orindel.Shared.Games.Stores;
using Orindel.Shared.Utilities;

namespace Orindel.Shared.Backend.Projects;

/// <summary>The projects of the local backend. It checks no app ids or keys, so these only tell projects apart.</summary>
public static class LocalProjects
{
    public static readonly Uri DefaultAddress = new($"http://127.0.0.1:{AppEngineInfo.ProjectTypes.Default.LocalPort}");

    /// <summary>The same project, served by the backend at the given address.</summary>
    public static FirebaseProjectSettings At(this FirebaseProjectSettings settings, Uri backend) =>
        settings with
        {
            AppEngineRouteTemplate =
                $"{backend.AbsoluteUri.TrimEnd('/')}/{settings.ProjectId}/{{{Resources.RouteUrlRequest}}}",
        };

    /// <summary>
    /// Without "only" the table covers EnvironmentId.All; with it, exactly that one environment.
    /// </summary>
    internal static Dictionary<EnvironmentIdReference, FirebaseProjectSettings> Of(
        GameId game,
        EnvironmentIdReference? only = null
    ) =>
        (only is null ? EnvironmentId.All : [only]).ToDictionary(
            environment => environment,
            environment => Describe(new(game, environment))
        );

    private static FirebaseProjectSettings Describe(Project project)
    {
        // Appends the game's numeric value and the environment's position in the list: game 3 at
        // position 1 gives "100000000031". Reordering the environments therefore changes the
        // numbers and the ids built on them.
        var number = $"1000000000{(int)project.Game}{EnvironmentId.All.FindIndex(project.Environment.Equals)}";
        // The purpose is hashed along with the project id, so each use gets different digits. A
        // SHA-256 hash has 64 hex digits, the upper limit for length.
        string Digits(string purpose, int length) =>
            Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(project.Id + purpose)))[..length];
        string AppId(string platform) => $"1:{number}:{platform}:{Digits(platform, 22)}";
        string ApiKey(string platform) => $"key-{Digits($"{platform}-key", 35)}";
        string ClientId(string client) => $"{number}-{Digits($"{client}-client", 32)}.clients.orindel.example";

        // At comes last because the route contains ProjectId. A game without a store entry gets a
        // null BundleId or PackageName instead of an exception.
        return new FirebaseProjectSettings
        {
            ProjectId = project.Id,
            ProjectNumber = number,
            FirestoreRegion = "local",
            StorageBucket = $"{project.Id}.storage.orindel.example",
            MessageSenderId = number,
            BundleId = AppstoreConnectAppInfos
                .Data.GetValueOrDefault(project.Game)
                ?.GetValueOrDefault(project.Environment)
                ?.BundleId,
            PackageName = GooglePlayAppInfos
                .Data.GetValueOrDefault(project.Game)
                ?.GetValueOrDefault(project.Environment)
                ?.PackageName,
            AndroidAppId = AppId("android"),
            IosAppId = AppId("ios"),
            WebAppId = AppId("web"),
            AndroidApiKey = ApiKey("android"),
            IosApiKey = ApiKey("ios"),
            WebApiKey = ApiKey("web"),
            AndroidClientId = ClientId("store"),
            AndroidClientIdForAppDistribution = ClientId("test"),
            WebClientId = ClientId("web"),
            IOSClientId = ClientId("ios"),
        }.At(DefaultAddress);
    }
}
