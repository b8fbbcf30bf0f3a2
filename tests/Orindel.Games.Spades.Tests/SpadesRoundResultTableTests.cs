/*
 * Opens the round result over the lobby from made-up rounds, with no match played, and checks the
 * rows, columns and names of its table. A shared helper builds the rounds, opens the popup through
 * the preview, waits for it to settle and returns the table in use. The rounds have fixed, simple
 * numbers, so the expected totals and places can be worked out from a round's index. The tests
 * differ in the number of teams and rounds, whether the match is over, and in ties, penalties and
 * language.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Games.Spades.Scenarios;
using Orindel.Games.Spades.Table.RoundResult;
using Orindel.Shared.Games;

namespace Orindel.Games.Spades.Tests;

/// <summary>The round result's score table, opened over the lobby with the rounds of a made-up match.</summary>
public sealed class SpadesRoundResultTableTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)] // the rows scroll, to the newest round
    [InlineData(5, true)]
    public void The_rounds_stand_oldest_on_top_in_the_fixed_rows_up_to_two_and_scroll_from_three(
        int rounds,
        bool scrolls
    )
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });
        var table = Open(app, teams: 2, rounds, isOver: false);

        // One and two rounds use the fixed rows. From three on, all rows move to the scrolling
        // container, the older ones included.
        var container = scrolls ? table.ScrollableRoundScoreContainer : table.StaticRoundScoresContainer;
        Assert.Same(container, table.ActiveRoundScoreContainer);
        Assert.Equal(scrolls, table.ScrollablePart.Node.ActiveInHierarchy);
        Assert.Equal(
            Enumerable.Range(1, rounds).Select(round => $"Round {round}"),
            container.TableRowContainer.Children.Select(row =>
                row.Require<SpadesRoundResultTableRowPresenter>().LabelText!.PlainText
            )
        );
        // Every row must have ended fully opaque, so none is left over from fading in.
        Assert.All(
            container.SpadesRoundResultTableRowPresenters,
            row => Assert.Equal(1, row.Node.Get<CanvasGroup>()!.Alpha)
        );
        if (scrolls)
            Assert.Equal(0, table.ScrollablePart.VerticalNormalizedPosition);
        Assert.Empty(app.Errors);
    }

    [Theory]
    [InlineData(2, false, new[] { 0 })] // the local team, first in the table, won
    [InlineData(4, true, new[] { 0, 2 })] // two players alone share the first place
    public void At_the_end_the_columns_of_every_first_place_light_up_in_each_section(int teams, bool tie, int[] lit)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });
        var table = Open(app, teams, rounds: 3, isOver: true, tie);

        // The table is drawn in four sections, each with its own column backgrounds. A section's
        // lit columns are the indexes of its active backgrounds, and they must be the same in all
        // four.
        foreach (
            var part in new[]
            {
                table.RoundStatsBackground,
                table.ScoresBackgroundStatic,
                table.ScoresBackgroundDynamic,
                table.TotalScoreBackground,
            }
        )
            Assert.Equal(
                lit,
                part.ColumnBackgroundAnimationWidget.Index()
                    .Where(pair => pair.Item.Node.Active)
                    .Select(pair => pair.Index)
            );
        Assert.Equal("Won", table.Animator.StateName);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_totals_stand_in_the_table_again_after_the_next_round()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });
        Open(app, teams: 2, rounds: 1, isOver: false);
        // The popup is closed and given time to go, so that the second opening starts from a table
        // that has already been shown and hidden once.
        app.Resolve<IUiSystem>().CloseAllByLayer(UiCanvasList.GameplayPopups);
        app.Wait(1);

        var table = Open(app, teams: 2, rounds: 2, isOver: false);

        Assert.True(table.TotalScoreRow.Node.ActiveInHierarchy);
        Assert.Equal(1, table.TotalScoreRow.Node.Get<CanvasGroup>()!.Alpha);
        // After two rounds the teams stand at 2 x 61 = 122 and 2 x 60 = 120.
        Assert.Equal(["122", "120"], table.TotalScoreRow.ValueTexts.Select(total => total.PlainText));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_bag_penalty_row_names_the_penalties_of_the_match_so_far_beside_the_rounds_own_rows()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });
        // The first team paid for its bags in the first round and took no new ones in the second.
        var table = Open(app, teams: 2, rounds: 2, isOver: false, penalties: [50, 0, 50, 0]);

        var row = Assert.Single(table.BagPenaltyRows);
        Assert.Equal("Bag penalties so far", row.LabelText!.PlainText);
        Assert.Equal(["50", "0"], row.ValueTexts.Select(value => value.PlainText));
        Assert.Empty(app.Errors);
    }

    [Theory]
    [InlineData(LanguageId.English, "Us", "Them")]
    [InlineData(LanguageId.German, "Wir", "Sie")]
    public void Each_teams_partners_stand_under_the_teams_name_above_its_column(
        LanguageId language,
        string us,
        string them
    )
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades, Language = language });
        var table = Open(app, teams: 2, rounds: 1, isOver: false);

        var names = table
            .Node.Descendants()
            .Where(node => node.Name == "TeamName")
            .Select(name => name.GetInChildren<Label>()!)
            .OrderBy(name => name.Node.WorldRect.Left)
            .ToList();
        Assert.Equal([us, them], names.Select(name => name.PlainText));
        foreach (var (name, column) in names.Zip(table.TakesBidsRow.ValueTexts))
            Assert.Equal(column.Node.WorldRect.Center.X, name.Node.WorldRect.Center.X, 0.01f);
        // Each team's two players stand side by side under its name.
        var players = table.PlayerResultWidgets.Select(widget => widget.Node.WorldRect).ToList();
        // The four widgets come in table order, so each chunk of two is one team: the middle
        // between the two partners must lie below the middle of the team's name.
        foreach (var (name, pair) in names.Zip(players.Chunk(2)))
        {
            Assert.Equal(name.Node.WorldRect.Center.X, (pair[0].Center.X + pair[1].Center.X) / 2, 0.01f);
            // World heights grow upwards, so a top edge no higher than the name's bottom edge puts
            // the player below the name.
            Assert.All(pair, player => Assert.True(player.Top <= name.Node.WorldRect.Bottom));
        }
        var solo = app.Find<SpadesRoundResultPresenter>().SoloModeTable.Node;
        Assert.DoesNotContain(solo.Descendants(), node => node.Name == "TeamName");
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Opens the result with the given number of rounds and returns the table for the mode. The tie
    /// only matters with four teams, and without given penalties every player has none.
    /// </summary>
    private static SpadesRoundResultTablePresenter Open(
        HeadlessApp app,
        int teams,
        int rounds,
        bool isOver,
        bool tie = false,
        int[]? penalties = null
    )
    {
        // One place per player, counted from 0. With two teams, partners 0 and 2 share the first
        // place and 1 and 3 the next. In the solo tie, players 0 and 2 are both first, so the
        // others take places 2 and 3 and place 1 stays empty.
        int[] placement =
            teams == 2 ? [0, 1, 0, 1]
            : tie ? [0, 2, 0, 3]
            : [0, 2, 1, 3];
        SpadesRoundResultPreview.Open(
            app,
            teams,
            isOver,
            [.. Enumerable.Range(0, rounds).Select(round => Round(round, placement, penalties ?? [0, 0, 0, 0]))],
            [("Bot a", "Avatar_Male_3"), ("Bot b", "Avatar_Male_3"), ("Bot c", "Avatar_Male_3")]
        );
        // The rows and columns come in with animations, and the tests read their final state.
        app.Wait(4);
        return app.Find<SpadesRoundResultPresenter>().ActiveTable!;
    }

    /// <summary>
    /// Builds the round with the given index, counted from 0. Team values are listed once per
    /// player, so entries 0 and 2 repeat one team and 1 and 3 the other. The final scores are
    /// running totals: index 2 gives 3 x 61 = 183 and 3 x 60 = 180. Placement and penalties are
    /// spread into new collections, so the rounds do not share them.
    /// </summary>
    private static SpadesRoundResult Round(int index, int[] placement, int[] penalties) =>
        new()
        {
            PlayerRoundBid = [3, 3, 3, 3],
            PlayerRoundTricks = [4, 3, 3, 3],
            PlayerRoundNilBonus = [0, 0, 0, 0],
            TeamRoundBids = [6, 6, 6, 6],
            TeamRoundTricks = [7, 6, 7, 6],
            TeamRoundScores = [61 + index, 60, 61 + index, 60],
            TeamFinalBags = [index, 0, index, 0],
            TeamFinalBagPenalties = [.. penalties],
            TeamFinalScores = [(index + 1) * 61, (index + 1) * 60, (index + 1) * 61, (index + 1) * 60],
            FinalPlacement = [.. placement],
        };
}
