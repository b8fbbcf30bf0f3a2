/*
 * Checks the search popup's seats for several games and table sizes. The test builds a ticket and
 * opens the popup directly through the UI system, without going through a table tile, then counts
 * and measures the slots that are visible.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.EndToEnd.Tests;

/// <summary>The search before a match, in the games whose popup waits for play to begin.</summary>
public sealed class MatchmakingPopupTests
{
    [Theory]
    [InlineData(GameId.Tarot, 3)]
    [InlineData(GameId.Tarot, 4)]
    [InlineData(GameId.Tarot, 5)]
    [InlineData(GameId.MauMau, 4)]
    [InlineData(GameId.Skat, 3)]
    public void TheSearchShowsThePlayerAndAnEmptySeatForEachOpponentOfTheTable(GameId game, int seats)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game });
        // The number of seats travels as text in the ticket's data, and is what the popup has to
        // lay itself out by.
        var ticket = new TicketData
        {
            TableGroupId = app.Resolve<ITableGroupProvider>()
                .GetTableGroupIdByCategoryId(TableGroupCategoryIds.FixedEntry),
            TableId = "table_1",
            Data = { [TicketDataConstants.NumberOfPlayersKey] = $"{seats}" },
        };

        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().MatchmakingPopup,
                UiCanvasList.Popups,
                new MatchmakingPopupUiData(ticket, true)
            );
        app.Wait(0.5);
        // Hidden slots are fetched too and then filtered by their real visibility, since a slot
        // may be active itself under a hidden parent.
        var shown = app.Find<MatchmakingPopupPresenter>()
            .Node.GetAllInChildren<MatchmakingPopupPlayerSlotView>(includeInactive: true)
            .Where(slot => slot.Node.ActiveInHierarchy)
            .ToList();

        Assert.Equal(seats, shown.Count);
        // Just the player's own slot is filled; for a table of 4 the other three stay empty.
        Assert.Single(shown, slot => slot.PlayerFoundContainer.Active);
        // Side by side, and all on the screen.
        var screen = app.Find<MatchmakingPopupPresenter>().Node.ScreenRect;
        // Sorted from left to right, so that each box need only be compared with its neighbour: 4
        // slots give 3 pairs, which may touch but not overlap.
        var boxes = shown.Select(slot => slot.Node.ScreenRect).OrderBy(box => box.Left).ToList();
        Assert.All(
            boxes,
            box => Assert.True(box.Left >= screen.Left && box.Right <= screen.Right, $"{box} off {screen}")
        );
        Assert.All(boxes.Zip(boxes.Skip(1)), pair => Assert.True(pair.First.Right <= pair.Second.Left));
        Assert.Empty(app.Errors);
    }
}
