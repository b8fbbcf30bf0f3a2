/*
 * Composes the German game's main container on top of what RummyMainContextInstaller sets up for
 * both rummy games. It picks the table screen and the matchmaking popup, registers the game's
 * services, and prepares the promotion of the US game. The rules popup is not overridden, so the
 * base decides on it.
 */
using Autofac;
using Orindel.Art.Kit;
using Orindel.Art.Scenery;
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Rummy.App.BotNames;
using Orindel.Games.Rummy.Rules.Config;
using Orindel.Games.Rummy.Table;
using Orindel.Games.Rummy.Table.Screens;
using Orindel.Shared.Games;

namespace Orindel.Games.Rummy.App.German;

public sealed class RommeMainContextInstaller(GameConfig gameConfig)
    : RummyMainContextInstaller(gameConfig, new RommeGameConfigInstaller(gameConfig))
{
    protected override Func<Node> TableScreen => RommeCoreGameScreenTemplate.Build;

    protected override void ChooseViews(UiCatalog views)
    {
        // The base fills in its choices first; the popup is then derived from the one it left.
        base.ChooseViews(views);
        views.MatchmakingPopup = views.MatchmakingPopup.WithTemplate(MatchmakingPopupTemplate.BuildV2);
    }

    protected override void InstallGame(ContainerBuilder builder)
    {
        // The base registers first, because in Autofac a later registration of the same service
        // becomes the default.
        base.InstallGame(builder);
        builder.RegisterModule<RommeTableInstaller>();
        builder.BindConfig<RommeConfig>();
        // The promotion is built right here, during registration, and not when something first
        // asks for it.
        builder.RegisterInstance(CrossPromotion());
        builder.RegisterService<RommeMainState>();
        // Exposed as MetaGameChart too, so code that asks for the base type receives this game's
        // chart.
        builder.RegisterService<RommeMetaGameChart>().As<MetaGameChart>();
        builder.RegisterInstance(new EventFeatureGameOptions(CommunityEvents: true));
        builder.RegisterService<RommeOnboardingStateChart>();
        builder.RegisterService<RommeCrmService>();
        builder.RegisterService<RommeTableGroupProvider>();
        builder.RegisterService<RommeRuleSetService>();
        builder.RegisterService<RommePlayerRegions>();
        builder.RegisterService<RommePlayerAvatars>();
        builder.RegisterService<RommeFakePlayerNameProvider>();
        builder.RegisterService<RummyMatchmakingTipsService>();
    }

    /// <summary>
    /// Advertises the US game inside the German one, with one entry each for German and English; a
    /// further language needs another For call.
    /// </summary>
    private static CrossPromotionConfig CrossPromotion()
    {
        // Looked up once and captured by For below, so both languages link to the same page. It is
        // the production page whatever environment this app runs in.
        var store = BaseGameConfigInstaller.GetStorePage(GameId.VivurOv, EnvironmentId.Production.Reference);
        return new([For(LanguageId.German), For(LanguageId.English)]);

        // The picture's court cards carry the letters of the language it is shown in.
        CrossPromoGamesForLanguage For(LanguageId language) =>
            new(
                language,
                [new(GameId.VivurOv, Logo.Wordmark, TableTheme.Of(5).SceneIn(DeckLanguages.LettersOf(language)), store)]
            );
    }
}
