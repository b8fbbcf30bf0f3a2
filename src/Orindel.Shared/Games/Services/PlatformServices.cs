/*
 * Describes four backend services of the platform, each as one static Info built when its class is
 * first used. Each passes its name and a number of its own to PlatformProject, and options not set
 * here keep the defaults of AppEngineInfo.
 */
using Orindel.Shared.Backend.Descriptors;
using static Orindel.Shared.Backend.Descriptors.AppEngineInfo;
using static Orindel.Shared.Games.Services.ServiceDescriptors;

namespace Orindel.Shared.Games.Services;

public static class ApisAppEngineInfo
{
    public static readonly AppEngineInfo Info = new()
    {
        ProjectType = PlatformProject("apis", 8098),
        InternalTrafficOnly = true,
        RolloutMode = RolloutMode.SplitRandom,
        SupportedEnvironments = [],
        SupportedGames = [],
    };
}

public static class BackOfficeAppEngineInfo
{
    /// <summary>
    /// ScaledInProduction is called on the initialized object and Info holds its result; the type
    /// is spelled out because a bare new() can't take a member call. The "{0}" stays literal here,
    /// as the string isn't interpolated.
    /// </summary>
    public static readonly AppEngineInfo Info = new AppEngineInfo
    {
        ProjectType = PlatformProject("back-office", 8096),
        ServiceAccount = "back-office@{0}.orindel.example",
        RolloutMode = RolloutMode.FullRollout,
    }.ScaledInProduction(AutomaticScalingInfo.MediumProfile);
}

public static class CorvaneAppEngineInfo
{
    /// <summary>
    /// Callers need no authentication, but the service is marked for internal traffic only.
    /// </summary>
    public static readonly AppEngineInfo Info = new()
    {
        ProjectType = PlatformProject("corvane", 8099),
        AllowUnauthenticated = true,
        InternalTrafficOnly = true,
        RolloutMode = RolloutMode.FullRollout,
        BackendIntegrationTests = ["corvane"],
        Resources = PerEnvironment(ResourcesInfo.LiteProfile, ResourcesInfo.LiteProfile),
    };
}

public static class TestAppEngineInfo
{
    /// <summary>
    /// The one service here that is limited to BeforeProduction and marked to be deployed stopped.
    /// </summary>
    public static readonly AppEngineInfo Info = new()
    {
        ProjectType = PlatformProject("test", 8084),
        RolloutMode = RolloutMode.FullRollout,
        SupportedEnvironments = BeforeProduction,
        Resources = PerEnvironment(ResourcesInfo.LiteProfile, ResourcesInfo.LiteProfile),
        TestInLocalDevelopment = false,
        DeployStopped = true,
    };
}
