/*
 * Checks when the three pointers over the lobby's table tiles show and hide. The tests publish the
 * messages that the lobby would send, and then read the pointer, the stored preference or the tile
 * it stands on. What follows a published message is asserted at once, so the pointers have to
 * react within the publish, while the effect of opening or closing a popup is waited for. The
 * prepared player decides the case: one has the mission still running, the other a chosen amount
 * of chips.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.FirstMission;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Spades.Screens.Home.TablePointers;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.Games.Spades.Tests;

/// <summary>The lobby's pointers over the table tiles, as the first-time mission and the league's introduction end.</summary>
public sealed class SpadesTablePointerTests
{
    [Fact]
    public void The_mission_pointer_shows_on_the_first_page_while_the_mission_runs_and_hides_while_pages_scroll_or_the_missions_popup_is_open()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades }, OnMission());
        var pointer = app.Find<SpadesFtueMissionTableSelectionWidget>();
        Assert.True(app.Resolve<FtueMissionService>().IsInProgress);
        // The pointer belongs to the first page, so the lobby must be there before its appearance
        // is awaited.
        Assert.Equal(0, app.Resolve<ITableClickOnboardingViewProvider>().CurrentTableGroupPage);
        app.Until(() => pointer.IsPointerShown);

        var bus = app.Resolve<IMessageBus>();
        // Hide and show stand for the start and the end of a scroll between pages.
        bus.Publish(new TableClickOnboardingMessages.Hide());
        Assert.False(pointer.IsPointerShown);
        bus.Publish(new TableClickOnboardingMessages.Show());
        Assert.True(pointer.IsPointerShown);

        var (ui, views) = (app.Resolve<IUiSystem>(), app.Resolve<UiCatalog>());
        ui.Open(
            views.MissionsUnlockOnboardingPopup,
            UiCanvasList.Popups,
            new MissionsUnlockOnboardingPopupUiData(null)
        );
        app.Until(() => !pointer.IsPointerShown);
        ui.Close(views.MissionsUnlockOnboardingPopup, UiCanvasList.Popups);
        // The pointer has to return on its own when the popup closes, as no further show message
        // is sent.
        app.Until(() => pointer.IsPointerShown);
        Assert.Empty(app.Errors);
    }

    [Theory]
    [InlineData(25_000, true)]
    [InlineData(0, false)] // no fixed-entry table can be paid for
    public void The_league_pointer_stands_over_the_highest_affordable_table_from_the_leagues_introduction_to_the_next_table(
        long chips,
        bool shown
    )
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades }, new Veteran { Chips = chips });
        var pointer = app.Find<SpadesLeagueOnboardingTableSelectionWidget>();
        var bus = app.Resolve<IMessageBus>();
        // A short while for a pointer that wrongly shows on its own to appear before it is
        // checked.
        app.Wait(0.2);
        Assert.False(pointer.IsPointerShown);

        bus.Publish(new FtueMissionMessages.LeaguesSelectedMessage());
        // The preference is set by the introduction itself, even for a player without chips. It
        // marks the pointer as due, and the show message that follows brings it up if there is a
        // table to point at.
        Assert.True(
            app.Resolve<IUserPrefsService>().Local.GetBool(SpadesLeagueOnboardingTableSelectionWidget.PlayerPrefsKey)
        );
        bus.Publish(new TableClickOnboardingMessages.Show());
        Assert.Equal(shown, pointer.IsPointerShown);
        if (shown)
        {
            var table = app.Resolve<ITablesService>().GetHighestAvailableTable()!;
            var tiles = app.Resolve<ITableClickOnboardingViewProvider>();
            // The tables are paged by tier, so the lobby must stand on the page of that table
            // before its tile can be compared with the pointer.
            Assert.Equal(table.TableTier, tiles.CurrentTableGroupPage);
            Assert.Equal(tiles.GetTableViewById(table.TableId).Node.WorldPosition, pointer.Node.WorldPosition);
        }

        // Choosing a table ends the pointer for good: it hides and its preference is cleared, so
        // it is no longer due.
        bus.Publish(new FtueMissionMessages.TableSelectedMessage());
        Assert.False(pointer.IsPointerShown);
        Assert.False(
            app.Resolve<IUserPrefsService>().Local.GetBool(SpadesLeagueOnboardingTableSelectionWidget.PlayerPrefsKey)
        );
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_post_mission_pointer_shows_once_the_mission_has_ended_stays_hidden_under_a_popup_and_goes_with_the_next_table()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades }, OnMission());
        var pointer = app.Find<SpadesPostFtueMissionTableSelectionWidget>();
        var bus = app.Resolve<IMessageBus>();
        var prefs = app.Resolve<IUserPrefsService>().Local;
        app.Wait(0.2);
        Assert.False(pointer.IsPointerShown);

        // The mission's marker goes once its reward is paid.
        var playerId = app.PlayerId;
        // Taking away the item that the prepared player was granted ends the mission. This happens
        // on the server, so the client's mission service is waited for before the show message is
        // sent.
        app.OnServer(store => store.Player(playerId).Inventory.DeductItem(new Item(ItemConstants.FtueMission5, 1)));
        app.Until(() => !app.Resolve<FtueMissionService>().IsInProgress);
        bus.Publish(new TableClickOnboardingMessages.Show());
        Assert.True(pointer.IsPointerShown);
        Assert.True(prefs.GetBool(SpadesPostFtueMissionTableSelectionWidget.PlayerPrefsKey));

        var (ui, views) = (app.Resolve<IUiSystem>(), app.Resolve<UiCatalog>());
        ui.Open(
            views.MissionsUnlockOnboardingPopup,
            UiCanvasList.Popups,
            new MissionsUnlockOnboardingPopupUiData(null)
        );
        app.Until(() => !pointer.IsPointerShown);
        // An open popup outranks a show message. The pointer stays hidden now, and comes up
        // without another message once the popup has closed.
        bus.Publish(new TableClickOnboardingMessages.Show());
        Assert.False(pointer.IsPointerShown);
        ui.Close(views.MissionsUnlockOnboardingPopup, UiCanvasList.Popups);
        app.Until(() => pointer.IsPointerShown);

        bus.Publish(new FtueMissionMessages.TableSelectedMessage());
        Assert.False(pointer.IsPointerShown);
        Assert.False(prefs.GetBool(SpadesPostFtueMissionTableSelectionWidget.PlayerPrefsKey));
        Assert.Empty(app.Errors);
    }

    /// <summary>A player at the first tables with the first-time mission still open.</summary>
    private static Veteran OnMission() =>
        new()
        {
            Level = 1,
            GamesFinished = 2,
            Also = call => call.Player.Inventory.GrantItem(new Item(ItemConstants.FtueMission5, 1)),
        };
}
