using Autofac;
using Orindel.Frontend.App.Boot;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Engagement.Inbox;
using Orindel.Frontend.Engagement.NotificationBadges;
using Orindel.Frontend.Features;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.TableModifiers;

namespace Orindel.Frontend.App.Shell;

/// <summary>What every game's start scene has besides <see cref="GameBaseInstaller"/>. A game adds its own classes.</summary>
public abstract class MainContextInstaller(GameConfig gameConfig, Module gameConfigInstaller) : Module
{
    protected sealed override void Load(ContainerBuilder builder)
    {
        builder.RegisterModule(gameConfigInstaller);
        if (gameConfig.PerformanceTest && ReadsPerformanceTest)
            return;

        var features = new FeaturesInstaller();
        var views = new UiCatalog();
        foreach (var feature in features.Modules())
            feature.ChooseViews(views);
        ChooseViews(views);
        builder.RegisterInstance(views);
        var (languages, game) = (Languages, GetType().Assembly);
        builder
            .Register(c =>
                c.ResolveOptional<OfferedLanguages>() is { } offered
                    ? LocalizationCatalog.Shipped(languages.DefaultLanguage, game, offered.Languages)
                    : languages
            )
            .SingleInstance();

        InstallDomains(builder);
        builder.RegisterModule(features);
        InstallGame(builder);
        InstallBoot(builder);
    }

    /// <summary>
    /// False for a game that has no performance test: its start scene is installed as usual in that mode, and its
    /// descriptor binds its scenarios then too.
    /// </summary>
    public virtual bool ReadsPerformanceTest => true;

    /// <summary>The languages that the game offers, with the texts of its own assembly over the shared ones.</summary>
    protected virtual LocalizationCatalog Languages =>
        LocalizationCatalog.Shipped(LanguageId.English, GetType().Assembly);

    /// <summary>The app chart and the boot, installed last because they start the app.</summary>
    protected virtual void InstallBoot(ContainerBuilder builder) => builder.RegisterModule<BootInstaller<BootState>>();

    /// <summary>Gives shared views the game's own looks.</summary>
    protected abstract void ChooseViews(UiCatalog views);

    /// <summary>Comes after the shared services, so what it registers takes their place.</summary>
    protected abstract void InstallGame(ContainerBuilder builder);

    private static void InstallDomains(ContainerBuilder builder)
    {
        builder.RegisterService<MetaFeatures>();
        builder.RegisterService<MetaGameChart>();
        builder.RegisterModule<TickInstaller>();
        builder.RegisterModule<TimerInstaller>();
        builder.RegisterModule<InventoryInstaller>();
        builder.RegisterModule<PlayerProfileInstaller>();
        builder.RegisterModule<VipRankInstaller>();
        builder.RegisterModule<LevelScalingInstaller>();
        builder.RegisterModule<EcoScalingInstaller>();
        builder.RegisterModule<OffersInstaller>();
        builder.RegisterModule<PurchasesInstaller>();
        builder.RegisterService<HomeScreenFeatureButtonProvider>();
        builder.RegisterModule<InboxInstaller>();
        builder.RegisterService<NotificationBadgeService>();
        builder.RegisterService<NotificationBadgeHandler>();
        builder.RegisterService<MarketService>();
        builder.RegisterService<MatchModel>();
        builder.RegisterModule<MatchmakingInstaller>();
        builder.RegisterModule<TablesInstaller>();
        builder.RegisterModule<TableModsInstaller>();
        builder.RegisterService<UiTableModsCatalog>();
    }
}
