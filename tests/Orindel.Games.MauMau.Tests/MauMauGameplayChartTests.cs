/*
 * Checks two points of the table's state chart through the running app: that the client neither
 * times the player's turn nor resets the shared table, and that a step with no news but a status
 * still closes open popups. The tests push a message or an event into the chart themselves and
 * then look at what was heard on the bus, or at the popups and the model.
 */
using Fsm.V1;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Scenarios.Players;
using Orindel.Games.MauMau.Table;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;

namespace Orindel.Games.MauMau.Tests;

/// <summary>Where Mau Mau's table chart goes its own way from the shared one.</summary>
public sealed class MauMauGameplayChartTests
{
    [Fact]
    public void The_server_times_every_seat_so_a_turn_starts_no_timer_of_the_tables_own_and_nothing_resets_the_shared_table()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        var bus = app.Resolve<IMessageBus>();
        // Collects both unwanted messages and also serves as the subscriber's key, so one empty
        // list at the end proves that neither was sent. It is filled from before the player sits
        // down until the table has closed.
        var heard = new List<IBusMessage>();
        bus.Subscribe<CoreGameBusMessages.LocalPlayerTimedOut>(heard.Add, heard);
        bus.Subscribe<CoreGameBusMessages.ResetCoreGame>(heard.Add, heard);
        var player = new MauMauPlayer(app);
        player.SitDown(3);

        var now = DateTimeExt.UtcServer;
        var me = app.Resolve<MauMauCoreGameModel>().Data!.LocalPlayerIndex;
        // Both times are the present moment, which leaves a timer of the table's own no time to
        // run, and the half second after it gives a timeout the chance to be heard.
        bus.Publish(new CoreGameBusMessages.ActivePlayerChanged(me, true, now, now));
        app.Wait(0.5);
        app.Click("MenuButton");
        app.Click("LeaveTableButton");
        app.Click(app.Find<Frontend.Ui.Kit.Popups.ConfirmPopupPresenter>().ConfirmButton);
        // Leaving is part of the test: a reset sent while the table closes would also land in the
        // list.
        app.Until(() => !app.IsOpen<Table.Screens.MauMauCoreGameScreenPresenter>(), 60);

        Assert.Empty(heard);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_step_that_only_tells_a_status_still_closes_the_popups_of_the_step_before()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        var player = new MauMauPlayer(app);
        player.SitDown(3);
        var model = app.Resolve<MauMauCoreGameModel>();
        // In the player's own turn no step of the server's comes in between.
        app.Until(() => model.Data is { IsLocalPlayersTurn: true, Phase: SimMauMauPhase.Play }, seconds: 120);

        app.Resolve<IUiSystem>().Open(app.Resolve<MauMauUiCatalog>().NominateSuitPopup, UiCanvasList.GameplayPopups);
        // Makes sure that the popup was really open; otherwise the check that it has closed would
        // prove nothing.
        app.Until(() => app.IsOpen(nameof(MauMauUiCatalog.NominateSuitPopup)), seconds: 5);
        var last = model.LastAppliedStep!;
        // The step repeats the index, seat and time of the last one applied and sets nothing else.
        // It goes straight to the chart's shared event, as if a new state had come in.
        app.Resolve<IFsmDomain>()
            .SharedEvent(CoreGameEventIds.GameStateChangedEventId)
            .Trigger(
                new CoreGameStep
                {
                    Index = last.Index,
                    PlayerIndex = last.PlayerIndex,
                    TimeStamp = last.TimeStamp,
                }
            );
        app.Wait(0.5);

        Assert.False(app.IsOpen(nameof(MauMauUiCatalog.NominateSuitPopup)));
        // The index stays as it was because the step reused it, so the model has not moved on
        // while the popup was closed.
        Assert.Equal(last.Index, model.LastAppliedStep!.Index);
        Assert.Empty(app.Errors);
    }
}
