using System.Runtime.InteropServices;
using Autofac;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Platform;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Documents;
using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Composition;

/// <summary>Writes a game's identity into the <see cref="GameConfig"/> and binds the settings that follow from it.</summary>
public abstract class BaseGameConfigInstaller(GameConfig gameConfig, GameId gameId) : Module
{
    protected GameConfig GameConfig => gameConfig;

    protected abstract BackendSettings BackendSettings { get; }

    protected virtual string RootPathLogPrefix => "DB root: ";

    public static string GetStorePage(GameId game, EnvironmentIdReference environment) =>
        $"https://store.orindel.example/apps/details?id={FirebaseProjectRegistry.GetSettings(game, environment).PackageName}";

    protected sealed override void Load(ContainerBuilder builder)
    {
        var project = FirebaseProjectRegistry.GetSettings(gameId, gameConfig.EnvironmentId);
        gameConfig.GameId = gameId;
        gameConfig.PlatformVersion = RuntimeInformation.OSDescription;
        gameConfig.LandingPageUrl = $"https://{GameIds.GetCode(gameId)}.orindel.example/";
        gameConfig.StorePageLinkUrl = GetStorePage(gameId, gameConfig.EnvironmentId);

        var rootPath = BuildTimeSettings.RootDocumentPath ?? FirestoreDbConstants.GetRootDocumentPath();
        Log.Info(RootPathLogPrefix + rootPath);

        builder.RegisterInstance(new BootSettings());
        builder.RegisterInstance(SceneCatalog.For(gameId));
        builder.RegisterInstance<IBackendSettings>(BackendSettings);
        builder
            .Register<IFirebaseSettings>(scope => new FirebaseSettings(
                project.At(scope.Resolve<LaunchSettings>().Backend),
                rootPath
            ))
            .SingleInstance();
        InitIntegrations(builder);
        InitFeatureFlags(builder);
    }

    /// <summary>Binds the game's accounts with the social network, attribution, ads and the support desk.</summary>
    protected abstract void InitIntegrations(ContainerBuilder builder);

    protected virtual void InitFeatureFlags(ContainerBuilder builder) =>
        builder.RegisterInstance(new DefaultFeatureFlags(gameId));
}
