/*
 * Opens the permanent league's screen through ILeaguesService and checks which page it shows: the
 * ranking for a player in the league, the locked page for one at level 2. The ranking test first
 * shapes the server's data (division, points, rivals), then reads the widget's rows and its two
 * sticky copies of the player's row. The order matters, since the rows depend on what the store
 * held before.
 */
using Orindel.Features.Leagues.Leaderboard;
using Orindel.Features.Leagues.Screen;
using Orindel.Frontend.Features.Leagues;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Features.Leagues.Tests;

public sealed class LeagueScreenTests
{
    [Fact]
    public void The_ranking_shows_three_zones_and_pins_the_players_row_while_it_is_scrolled_away()
    {
        using var app = Players.InLobby();
        // The lowest division has no demotion zone: the player starts one above it.
        app.OnServer(store => store.Player(app.PlayerId).PublicProfile.LeagueDivision[LeagueIds.Permanent] = 1);
        // Points come before rivals: EarnPoints waits until the player is ranked, and AddRivals
        // then follows the participant's reference to its leaderboard.
        app.EarnPoints(1_000);
        // A dozen well above the player and a dozen with nothing yet: the player's row lies in the middle.
        app.AddRivals([.. Enumerable.Range(0, 12).Select(rival => 10_000 - rival), .. Enumerable.Repeat(0, 12)]);

        app.Resolve<ILeaguesService>().OpenLeagueScreen(LeagueIds.Permanent, "Test");
        var ranking = app.Find<LeagueRankingPresenter>(page => page.Node.ActiveInHierarchy);
        var list = ranking.LeagueLeaderboardWidget;
        // The page can be active before its rows are there, and the checks below index into them.
        app.Until(() => list.RowCount > 0);

        var dividers = list.Rows.OfType<LeaguesDividerCellViewData>().Select(row => row.PromotionStatus).ToList();
        Assert.Equal([PromotionStatus.Up, PromotionStatus.Standing, PromotionStatus.Down], dividers);
        Assert.IsType<LeaguesHeadlineCellViewData>(list.Rows[0]);
        var own = Assert.Single(list.Rows.OfType<LeaguesItemCellViewData>(), row => row.IsPlayer);
        Assert.Equal(app.League().GetCurrentRank(), own.Rank);

        // The player's row lies below the view: its copy shows at the bottom edge, until the list brings it up.
        app.Wait(0.5);
        Assert.True(list.StickyRowBottom!.Node.Active);
        Assert.False(list.StickyRowTop!.Node.Active);
        // Scrolling goes by row index, not by rank, because the list also holds the headline and
        // the dividers.
        list.Scroller.ScrollToRow(PlayersRow(list), place: 0);
        app.Wait(0.5);
        Assert.False(list.StickyRowBottom.Node.Active);
        Assert.Empty(app.Errors);
    }

    private static int PlayersRow(LeagueLeaderboardWidget list) =>
        list.Rows.ToList().FindIndex(row => row is LeaguesItemCellViewData { IsPlayer: true });

    [Fact]
    public void A_player_below_the_leagues_level_sees_the_locked_page_with_that_level()
    {
        using var app = new Driving.HeadlessApp(player: Players.AtLevel(2));
        app.SignInAsGuest();
        app.ReachLobby();

        app.Resolve<ILeaguesService>().OpenLeagueScreen(LeagueIds.Permanent, "Test");
        var locked = app.Find<LeagueLockedPresenter>(page => page.Node.ActiveInHierarchy);
        // The expected level is read from the league's definition, so a change of MinLevel needs
        // no change here as long as it stays above 2.
        Assert.Contains(app.League().LeagueDefinition.MinLevel.ToString(), locked.RequirementText.PlainText);
        Assert.False(app.Find<LeagueScreenPresenter>().LeagueRankingPresenter.Node.ActiveInHierarchy);

        app.Click(locked.PlayButton);
        app.Until(() => !app.IsOpen("LeagueScreen"));
    }
}
