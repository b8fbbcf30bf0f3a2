/*
 * Registers the services that a game's start scene shares with those of the other games, grouped
 * into app, player and integration services. Load runs the groups in turn and adds the developer
 * tools where the environment has them. In a performance test it registers nothing, and the
 * modules installed after it must bring what the scene needs. It resolves nothing itself: Autofac
 * builds the services later, so most of the order here matters just where two registrations offer
 * the same service.
 */
using Autofac;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Charts;
using Orindel.Frontend.App.DevTools;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Gates;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Themes;
using Orindel.Frontend.Core;
using Orindel.Frontend.Core.Charts;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Engagement;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Ui.Kit;

namespace Orindel.Frontend.App.Composition;

/// <summary>The services that every game's start scene has. The game's own installer comes after this one.</summary>
/// <param name="performanceTest">The scene runs a performance test, which brings its own services.</param>
public sealed class GameBaseInstaller(GameConfig gameConfig, bool performanceTest) : Module
{
    /// <summary>
    /// The environment is read here, while the container is being built, so the config must hold
    /// the chosen one before the scene loads. A later change does not add or remove the developer
    /// tools of a scene already built.
    /// </summary>
    protected override void Load(ContainerBuilder builder)
    {
        // Returning before the first group keeps the test's own services from competing with
        // these.
        if (performanceTest)
            return;

        InstallApp(builder);
        InstallPlayerServices(builder);
        InstallIntegrations(builder);

        // The console and the overlay are not registered at all elsewhere, so code shared by all
        // environments must not require them.
        if (gameConfig.EnvironmentId.HasDevTools())
            builder.RegisterModule<DevToolsInstaller>();
    }

    private static void InstallApp(ContainerBuilder builder)
    {
        builder.RegisterService<AppService>();
        builder.RegisterService<AppReloader>();
        builder.RegisterService<AppMessageDispatcher>();
        builder.RegisterModule<CoreInstaller>();
        builder.RegisterModule<UiKitInstaller>();
        builder.RegisterModule<FsmInstaller>();
        // Bound to the interface alone: a constructor that asks for FsmFactory itself finds no
        // registration. One factory serves the whole scene.
        builder.RegisterType<FsmFactory>().As<IFsmFactory>().SingleInstance();
        builder.RegisterService<InteractionBlockService>();
        builder.RegisterService<FadeTransitionService>();
        builder.RegisterService<ClientUtils>();
        builder.RegisterModule<AudioInstaller>();
        builder.RegisterModule<LocalizationInstaller>();
        builder.RegisterService<RemoteLocalizationOverrides>();
        builder.RegisterModule<BackendInstaller>();
    }

    private static void InstallPlayerServices(ContainerBuilder builder)
    {
        builder.RegisterService<UserPrefsService>();
        builder.RegisterModule<FeatureFlagsInstaller>();
        builder.RegisterModule<ABTestingParametersInstaller>();
        builder.RegisterModule<TermsAndConditionsAfterLoginInstaller>();
        builder.RegisterModule<AgeVerificationInstaller>();
        builder.RegisterModule<AppThemeInstaller>();
        builder.RegisterService<CardOrderPreferenceService>();
        builder.RegisterModule<TableClickOnboardingInstaller>();
    }

    private static void InstallIntegrations(ContainerBuilder builder)
    {
        builder.RegisterModule<EngagementInstaller>();
        builder.RegisterModule<ShopInstaller>();
    }
}
