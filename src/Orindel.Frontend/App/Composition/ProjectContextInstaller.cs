/*
 * Registers the objects that outlast the scenes: the config, the launch settings, the crash
 * report, the games and a few services. The instances come from the caller, so whoever resolves
 * them shares its objects.
 */
using Autofac;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Engagement;
using Orindel.Platform;
using Orindel.Platform.Cloud;
using Orindel.Platform.Devices;

namespace Orindel.Frontend.App.Composition;

/// <summary>What lives as long as the process, through every reload.</summary>
public sealed class ProjectContextInstaller(
    GameConfig gameConfig,
    LaunchSettings launch,
    CrashReport crashReport,
    IReadOnlyList<GameApp> games
) : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        Log.Info("Project Context Initialized");
        // One object under two types: what the launcher writes through GameConfig is at once
        // visible to readers of IGameConfig.
        builder.RegisterInstance(gameConfig).AsSelf().As<IGameConfig>();
        builder.RegisterInstance(launch);
        builder.RegisterInstance(games);
        // Autofac disposes the instances it is given along with the container; this one stays the
        // caller's to dispose.
        builder.RegisterInstance(crashReport).ExternallyOwned();
        builder.RegisterInstance(new SecretFiles(Path.Combine(launch.DataFolder, "secrets")));
        builder.RegisterService<AndroidHelper>();
        builder.RegisterService<Haptics>();
        builder.RegisterModule<EngagementProjectInstaller>();
        builder.RegisterService<AppHistory>();
        builder.RegisterService<AppSetup>();
    }
}
