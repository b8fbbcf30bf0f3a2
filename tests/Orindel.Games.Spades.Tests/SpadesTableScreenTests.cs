using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Spades.App;
using Orindel.Games.Spades.Scenarios.Players;
using Orindel.Games.Spades.Table;
using Orindel.Games.Spades.Table.Screens;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Spades.Tests;

/// <summary>The table's screen around a round's result.</summary>
public sealed class SpadesTableScreenTests
{
    [Fact]
    public void While_a_result_shows_the_info_panel_has_left_the_screen_whole_though_it_grew_by_its_team_rows()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });
        app.Resolve<IRuleSetService>().SetTeamCount(TableGroupCategoryIds.FixedEntry, SpadesRuleSetService.TeamMode);
        var player = new SpadesPlayer(app);
        player.SitDown(4);
        var screen = app.Find<SpadesCoreGameScreenPresenter>();
        var panel = app.Find<SpadesGameInfoPanelPresenter>().Node;

        app.Until(
            () => app.IsOpen(nameof(SpadesUiCatalog.RoundResultPopup)) || player.PlayStep() && false,
            seconds: 600,
            what: "the first round's result"
        );
        app.Until(() => !screen.IsUiVisible, seconds: 5);
        app.Wait(1.5);
        Assert.True(
            panel.WorldRect.Bottom >= screen.Node.WorldRect.Top,
            $"the panel's foot stands at {panel.WorldRect.Bottom}, below the screen's top {screen.Node.WorldRect.Top}"
        );

        Assert.Empty(app.Errors);
    }
}
