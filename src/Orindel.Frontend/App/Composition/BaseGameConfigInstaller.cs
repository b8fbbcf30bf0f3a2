using System.Runtime.InteropServices;
using Autofac;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Engagement.Ads;
using Orindel.Frontend.Engagement.Attribution;
using Orindel.Frontend.Engagement.Support;
using Orindel.Platform;
using Orindel.Platform.Support;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Documents;
using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Composition;

/// <summary>Writes a game's identity into the <see cref="GameConfig"/> and binds the settings that follow from it.</summary>
public abstract class BaseGameConfigInstaller(GameConfig gameConfig, GameId gameId, string storeTitle) : Module
{
    protected abstract BackendSettings BackendSettings { get; }

    /// <summary>The events that the game reports to the attribution service.</summary>
    protected virtual AdjustEventKeys EventTokens =>
        new()
        {
            Purchase = "purch0",
            GameStart1 = "gs0001",
            GameStart5 = "gs0005",
            GameStart10 = "gs0010",
            GameStart15 = "gs0015",
            GameFinish1 = "gf0001",
            GameFinish5 = "gf0005",
            GameFinish10 = "gf0010",
            GameFinish15 = "gf0015",
        };

    protected virtual HelpshiftSettings SupportDesk => new() { Config = { ["screenOrientation"] = "LANDSCAPE" } };

    /// <summary>The game's rewarded videos. A game without any of its own offers no ad consent either.</summary>
    protected virtual AdMobIntegrationSettings Ads => AdMobIntegrationSettings.Standard;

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

        var rootPath =
            BuildTimeSettings.RootDocumentPath
            ?? FirestoreDbConstants.GetRootDocumentPath(LocalDebugSettings.EnableLocalFirestoreDb);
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

    /// <summary>The game's own kind of social-login settings; the ids are filled in from the game's.</summary>
    protected virtual FacebookIntegrationSettings CreateFacebookSettings() => new();

    protected virtual void InitFeatureFlags(ContainerBuilder builder) =>
        builder.RegisterInstance(new DefaultFeatureFlags(gameId));

    /// <summary>The services behind these accounts are simulated, so the accounts' ids simply follow from the game's.</summary>
    private void InitIntegrations(ContainerBuilder builder)
    {
        var appToken = $"orindel{GameIds.GetCode(gameId)}".PadRight(12, '0');
        var facebook = CreateFacebookSettings();
        (facebook.AppName, facebook.AppId, facebook.ClientToken) = (
            storeTitle,
            $"1{(int)gameId:D15}",
            $"{(int)gameId:D32}"
        );
        builder.RegisterInstance(facebook);
        builder.RegisterInstance(AdjustIntegrationSettings.For(gameConfig.EnvironmentId.Value, appToken, EventTokens));
        var ads = Ads;
        builder.RegisterInstance(ads);
        // The settings offer the choice on personalised ads only to an app that shows rewarded videos.
        builder.RegisterInstance(
            ads.RewardedAdUnitIds.Count > 0 ? SupportPages.Standard : SupportPages.WithoutAdChoice
        );
        builder.RegisterInstance(SupportDesk);
    }
}
