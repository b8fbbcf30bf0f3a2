/*
 * Covers the popups around a match for a player who is already past the first run. One test opens
 * the rules from the table's menu, plays the match and follows it straight into the next one. The
 * other opens the rules from the lobby and looks through their pages.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Engine.Input;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Frontend.Ui.Match.Options;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Spades.Scenarios.Players;
using Orindel.Games.Spades.Table.Cards;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.Popups;
using Orindel.Shared.Games;

namespace Orindel.Games.Spades.Tests;

/// <summary>The table's menu and the match's end as a player who has played before meets them.</summary>
public sealed class SpadesPopupTests
{
    [Fact]
    public void The_menu_opens_the_rules_and_the_next_match_follows_the_last_result_at_once_without_the_match_end()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });
        app.Flags[FeatureFlag.InstantPlayNextEnabled] = true;
        var player = new SpadesPlayer(app) { PlaysNextAtOnce = true };
        var model = app.Resolve<SpadesClientModel>();
        player.SitDown(4);
        // The flag was changed on a running app, so this makes sure the change has reached the
        // flag service before the match depends on it.
        Assert.True(app.Resolve<IFeatureFlagsService>().GetFlag(FeatureFlag.InstantPlayNextEnabled), "flag");

        app.Click("MenuButton");
        Assert.IsType<SpadesCoreGameOptionsPopup>(app.Find<BaseGameOptionsMenuPresenter>());
        app.Click("RulesButton");
        // The menu has to give way to the rules, so it is not enough that the rules are open.
        app.Until(() =>
            app.IsOpen(nameof(UiCatalog.GameRulesPopup)) && !app.IsOpen(nameof(UiCatalog.CoreGameOptionsMenu))
        );
        app.Host.Press(Key.Escape);
        app.Until(() => !app.IsOpen(nameof(UiCatalog.GameRulesPopup)));

        player.PlayMatch();
        var matchEndShown = false;
        app.Until(
            () =>
            {
                // Remembered over every poll, because a match end that opened and closed again
                // during the wait would be gone by the time of the check below.
                matchEndShown |= app.IsOpen<MatchEndPopupPresenter>();
                return app.Shows("The table is ready!");
            },
            seconds: 60
        );
        Assert.False(matchEndShown);
        // The request must be used up once the next table is ready, or it would carry over to the
        // end of that match.
        Assert.False(model.IsInstantPlayNextRequested);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Every_rules_page_pictures_its_rule_with_example_cards()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });
        app.Resolve<IUiSystem>()
            .Open(app.Resolve<UiCatalog>().GameRulesPopup, UiCanvasList.Popups, new GameRulesPopupUiData());
        var rules = app.Find<GameRulesPresenter>(popup => popup.IsVisible);

        // Inactive children of the pager are left out. The exact count below also keeps the check
        // of all pages from passing on an empty list.
        var pages = rules.Pager.Content.Children.Where(page => page.Active).ToList();
        Assert.Equal(6, pages.Count);
        Assert.All(pages, page => Assert.NotEmpty(page.GetAllInChildren<SpadesDecoCardView>()));
        Assert.Empty(app.Errors);
    }
}
