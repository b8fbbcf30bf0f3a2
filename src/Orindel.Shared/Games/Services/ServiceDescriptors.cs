/*
 * Builds the App Engine descriptions that the games' services share, then lets a game adjust them.
 * A factory returns a new AppEngineInfo, and the chained extension methods change that object in
 * place and hand it back through With. The order of calls matters where two of them touch the same
 * scaling map, since some steps replace a whole map and others edit one entry. Production is the
 * environment that the adjusting methods single out.
 */
using Orindel.Shared.Backend.Descriptors;
using static Orindel.Shared.Backend.Descriptors.AppEngineInfo;

namespace Orindel.Shared.Games.Services;

/// <summary>The four services that every game runs, and the changes that single games make to them.</summary>
public static class ServiceDescriptors
{
    private static EnvironmentIdReference Production => EnvironmentId.Production.Reference;

    /// <summary>
    /// Builds a new list on each access, so a service that stores it holds a list of its own.
    /// </summary>
    public static List<EnvironmentIdReference> BeforeProduction =>
        [EnvironmentId.Development.Reference, EnvironmentId.Staging.Reference];

    /// <summary>
    /// The with expression copies the default project type before naming it, so the shared default
    /// keeps its own name. Without a scaling argument, production gets MediumProfile.
    /// </summary>
    public static AppEngineInfo MetaGame(GameId game, string serviceName, AutomaticScalingInfo? scaling = null) =>
        new AppEngineInfo
        {
            ProjectType = ProjectTypes.Default with { ServiceName = serviceName },
            SupportedGames = [game],
            AllowUnauthenticated = true,
            BackendIntegrationTests = ["metagame"],
        }.ScaledInProduction(scaling ?? AutomaticScalingInfo.MediumProfile);

    public static AppEngineInfo MatchmakingService(GameId game) =>
        new()
        {
            ProjectType = ProjectTypes.Matchmaking,
            SupportedGames = [game],
            RolloutMode = RolloutMode.SplitIp,
            StartTimeout = TimeSpan.FromMinutes(15),
        };

    /// <summary>
    /// ManualScaling starts as an empty map, not null; FixedInProduction replaces it and
    /// WithoutManualScaling sets it to null.
    /// </summary>
    public static AppEngineInfo CoreGameService(GameId game) =>
        new()
        {
            ProjectType = ProjectTypes.CoreGame,
            SupportedGames = [game],
            RolloutMode = RolloutMode.SplitIp,
            Resources = PerEnvironment(ResourcesInfo.LiteProfile, ResourcesInfo.OrleansSignalRHubProduction),
            AutomaticScaling = PerEnvironment(
                AutomaticScalingInfo.OrleansSignalRHubDevelopmentAndStaging,
                AutomaticScalingInfo.OrleansSignalRHubProduction
            ),
            ManualScaling = [],
            Network = new() { SessionAffinity = true },
        };

    public static AppEngineInfo CoreGameOrleans(GameId game) =>
        new()
        {
            ProjectType = ProjectTypes.CoreGameOrleans,
            SupportedGames = [game],
            Resources = PerEnvironment(ResourcesInfo.ComputeE2HighCpu2, ResourcesInfo.ComputeE2Standard4),
            AutomaticScaling = PerEnvironment(
                AutomaticScalingInfo.OrleansSiloDevelopmentAndStaging,
                AutomaticScalingInfo.OrleansSiloProduction
            ),
        };

    /// <summary>A service of the whole platform, which belongs to no game.</summary>
    public static ProjectTypeDescriptor PlatformProject(string name, int port) =>
        ProjectTypes.Service(name, port, cleanUpSeconds: 0);

    /// <summary>
    /// Leaves production with automatic scaling alone. The automatic map is replaced as a whole, so
    /// entries set earlier for development or staging are lost, whereas the manual map loses just
    /// its production entry.
    /// </summary>
    public static AppEngineInfo ScaledInProduction(this AppEngineInfo info, AutomaticScalingInfo scaling) =>
        info.With(_ =>
        {
            info.ManualScaling?.Remove(Production);
            info.AutomaticScaling = new() { [Production] = scaling };
        });

    /// <summary>
    /// Mirror image of ScaledInProduction: automatic scaling loses its production entry and keeps
    /// the others, while the manual map is replaced by one that holds production alone.
    /// </summary>
    public static AppEngineInfo FixedInProduction(this AppEngineInfo info, ManualScalingInfo scaling) =>
        info.With(_ =>
        {
            info.AutomaticScaling?.Remove(Production);
            info.ManualScaling = new() { [Production] = scaling };
        });

    /// <summary>
    /// Resources must already be set, because the null-forgiving operator adds no check at run
    /// time. Entries for other environments stay as they are.
    /// </summary>
    public static AppEngineInfo InProduction(this AppEngineInfo info, ResourcesInfo resources) =>
        info.With(_ => info.Resources![Production] = resources);

    public static AppEngineInfo WithoutManualScaling(this AppEngineInfo info) =>
        info.With(_ => info.ManualScaling = null);

    /// <summary>
    /// Changes the given object rather than a copy, so any other reference to it sees the change
    /// too. Returning it is what lets the calls be chained.
    /// </summary>
    public static AppEngineInfo With(this AppEngineInfo info, Action<AppEngineInfo> change)
    {
        change(info);
        return info;
    }
}
