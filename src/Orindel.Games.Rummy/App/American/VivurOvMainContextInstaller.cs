/*
 * Composes the US game's main container on top of what RummyMainContextInstaller sets up for both
 * rummy games. The property overrides name the screens, ChooseViews swaps popup templates in the
 * catalog, and InstallGame registers the services, the config and the table module. A new service
 * for this game has to be registered in InstallGame before others can have it injected.
 */
using Autofac;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Account.EditProfile;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Rummy.App.BotNames;
using Orindel.Games.Rummy.Rules.Config;
using Orindel.Games.Rummy.Screens.Searching;
using Orindel.Games.Rummy.Table;
using Orindel.Games.Rummy.Table.Rules;
using Orindel.Games.Rummy.Table.Screens;

namespace Orindel.Games.Rummy.App.American;

public sealed class VivurOvMainContextInstaller(GameConfig gameConfig)
    : RummyMainContextInstaller(gameConfig, new VivurOvGameConfigInstaller(gameConfig))
{
    /// <summary>
    /// Both screens are given as method references, so no node is built until the function is
    /// called.
    /// </summary>
    protected override Func<Node> TableScreen => RommeCoreGameScreenTemplate.BuildVivurOv;
    protected override Func<Node> RulesPopup => RommeGameRulesPopupTemplate.BuildVivurOv;

    protected override void ChooseViews(UiCatalog views)
    {
        // The base goes first, so that the lines below adapt the popups it has left in the catalog
        // and have the last word on them.
        base.ChooseViews(views);
        views.EditPlayerProfilePopup = views.EditPlayerProfilePopup.WithTemplate(EditProfileTemplates.WithPreview);
        views.MatchmakingPopup = views.MatchmakingPopup.WithTemplate(VivurOvMatchmakingPopupTemplate.Build);
    }

    protected override void InstallGame(ContainerBuilder builder)
    {
        // Autofac resolves to the latest registration of a service by default, so calling the base
        // first lets the ones below take precedence over its own.
        base.InstallGame(builder);
        builder.RegisterModule<VivurOvTableInstaller>();
        builder.BindConfig<VivurOvConfig>();
        builder.RegisterService<VivurOvMainState>();
        // One instance shared by the whole container. German rummy sets CommunityEvents here
        // instead and leaves Tandem alone.
        builder.RegisterInstance(new EventFeatureGameOptions(Tandem: false));
        builder.RegisterService<VivurOvPlayerProfileService>();
        builder.RegisterService<VivurOvOnboardingStateChart>();
        builder.RegisterService<VivurOvCrmService>();
        builder.RegisterService<VivurOvTableGroupProvider>();
        builder.RegisterService<VivurOvRuleSetService>();
        builder.RegisterService<VivurOvPlayerRegions>();
        builder.RegisterService<VivurOvPlayerAvatars>();
        builder.RegisterService<VivurOvFakePlayerNameProvider>();
        builder.RegisterService<VivurOvMatchmakingTipsService>();
    }
}
