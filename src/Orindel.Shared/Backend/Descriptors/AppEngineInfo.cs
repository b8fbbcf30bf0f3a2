/*
 * Describes a backend service as plain settable data: its project, where it may run, how it scales
 * and how its readiness is checked. A new description starts from the defaults of the property
 * initialisers, which its owner then overrides, while ProjectType has to be supplied. Settings
 * that differ by environment are dictionaries that PerEnvironment fills. ProjectTypes builds the
 * known descriptors through Service, and a descriptor's name is checked only when Validate is
 * called, not when it is constructed or copied.
 */
using System.Text.RegularExpressions;
using Orindel.Shared.Games;

namespace Orindel.Shared.Backend.Descriptors;

/// <summary>One backend service and how it is deployed. The client reads only its project type.</summary>
public sealed class AppEngineInfo
{
    public const int MaxServiceName = 17;
    /// <summary>
    /// Has no anchors of its own, so a match alone would accept a name with one good letter in it;
    /// Validate adds them to cover the whole name.
    /// </summary>
    public const string AllowedServiceName = "[a-z-]+";

    /// <summary>
    /// Null until it is set, although its type does not say so.
    /// </summary>
    public ProjectTypeDescriptor ProjectType { get; set; } = null!;
    public string? ServiceAccount { get; set; }
    public bool AllowUnauthenticated { get; set; }
    /// <summary>
    /// Spread into a new list for each instance, so that changing one service's list leaves the
    /// others alone.
    /// </summary>
    public List<EnvironmentIdReference> SupportedEnvironments { get; set; } = [.. EnvironmentId.All];
    public List<GameId> SupportedGames { get; set; } = [.. GameIds.Playable];
    public bool InternalTrafficOnly { get; set; }
    public Dictionary<EnvironmentIdReference, ResourcesInfo>? Resources { get; set; } =
        PerEnvironment(ResourcesInfo.LiteProfile, ResourcesInfo.MediumProfile);
    public Dictionary<EnvironmentIdReference, ManualScalingInfo>? ManualScaling { get; set; } =
        PerEnvironment(ManualScalingInfo.SingleInstance, ManualScalingInfo.SingleInstance);
    /// <summary>
    /// Starts null, unlike ManualScaling, so a description left at its defaults carries manual
    /// scaling only.
    /// </summary>
    public Dictionary<EnvironmentIdReference, AutomaticScalingInfo>? AutomaticScaling { get; set; }
    public RolloutMode RolloutMode { get; set; } = RolloutMode.SplitCookie;
    public List<string>? BackendIntegrationTests { get; set; }
    public bool TestInLocalDevelopment { get; set; } = true;
    public TimeSpan StartTimeout { get; set; } = TimeSpan.FromMinutes(5);
    public TimeSpan ReadinessCheckInterval { get; set; } = TimeSpan.FromSeconds(5);
    public TimeSpan ReadinessCheckTimeout { get; set; } = TimeSpan.FromSeconds(4);
    public uint SuccessThreshold { get; set; } = 2;
    public uint FailureThreshold { get; set; } = 4;
    public List<UrlDispatchRuleInfo> UrlDispatchRules { get; set; } = [];
    public NetworkInfo Network { get; set; } = new();
    public bool DeployStopped { get; set; }

    /// <summary>
    /// Development and staging get the same object, not a copy each: if T is a class, a change made
    /// through one key shows under the other.
    /// </summary>
    public static Dictionary<EnvironmentIdReference, T> PerEnvironment<T>(T developmentAndStaging, T production) =>
        new()
        {
            [EnvironmentId.Development.Reference] = developmentAndStaging,
            [EnvironmentId.Staging.Reference] = developmentAndStaging,
            [EnvironmentId.Production.Reference] = production,
        };

    public sealed record ProjectTypeDescriptor(
        string ServiceName,
        bool DefaultService,
        int LocalPort,
        string ProjectFile,
        IReadOnlyList<string> SourcePath,
        int DeferCiCleanUpInSeconds,
        bool ComputeEngine
    )
    {
        public void Validate()
        {
            if (DefaultService)
                return;

            // The order matters: null is caught before the arms that call methods on the name, and
            // an empty string still counts as a problem, since only null means valid.
            // "coregame-orleans" has 16 letters and passes; 18 would not. "a-dot-b" needs its own
            // arm because the pattern allows it.
            var problem = ServiceName switch
            {
                null or "" => "",
                { Length: > MaxServiceName } => $" (max length is {MaxServiceName} letters)",
                _ when ServiceName.Contains("-dot-") => " (it should not contain '-dot-')",
                _ when !Regex.IsMatch(ServiceName, $@"\A{AllowedServiceName}\z") =>
                    " (service name can only contain letters and hyphens)",
                _ => null,
            };
            if (problem is not null)
                throw new InvalidOperationException($"Invalid service name '{ServiceName}'{problem}");
        }
    }

    public static class ProjectTypes
    {
        public static readonly ProjectTypeDescriptor Default = Service("default", 8087, 0) with
        {
            DefaultService = true,
        };
        public static readonly ProjectTypeDescriptor CoreGame = Service("coregame", 8088, 300);
        public static readonly ProjectTypeDescriptor CoreGameOrleans = Service("coregame-orleans", 8090, 300) with
        {
            ComputeEngine = true,
        };
        public static readonly ProjectTypeDescriptor Matchmaking = Service("matchmaking", 8089, 60);

        /// <summary>
        /// The name also gives the project file and the last path segment: "matchmaking" yields
        /// "matchmaking.csproj". Each call makes a new path list, which record equality compares by
        /// reference, so two calls with equal arguments give unequal descriptors.
        /// </summary>
        internal static ProjectTypeDescriptor Service(string name, int port, int cleanUpSeconds) =>
            new(
                name,
                false,
                port,
                $"{name}.csproj",
                ["projects", "cardgames", "backend", "services", name],
                cleanUpSeconds,
                false
            );
    }
}
