using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Engine.Input;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Frontend.Ui.Match.Options;
using Orindel.Games.Spades.Scenarios.Players;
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
        Assert.True(app.Resolve<IFeatureFlagsService>().GetFlag(FeatureFlag.InstantPlayNextEnabled), "flag");

        app.Click("MenuButton");
        Assert.IsType<SpadesCoreGameOptionsPopup>(app.Find<BaseGameOptionsMenuPresenter>());
        app.Click("RulesButton");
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
                matchEndShown |= app.IsOpen<MatchEndPopupPresenter>();
                return app.Shows("The table is ready!");
            },
            seconds: 60
        );
        Assert.False(matchEndShown);
        Assert.False(model.IsInstantPlayNextRequested);
        Assert.Empty(app.Errors);
    }
}
