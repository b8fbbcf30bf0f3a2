/*
 * Plays Canasta through a headless app to check what a slow or absent local player meets: more
 * time on coming back, the question at the last call, moves made after the ring ran out, and the
 * loss of the seat. Each test opens its own app with a fixed seed, hooks up the bus messages it
 * needs, sits down, then lets the turn clock run while it polls the model and the scene. Handlers
 * write into captured locals, which the polled conditions read back. Subscriptions come before
 * sitting down so that the first turn's messages are not missed.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Canasta.Scenarios.Players;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;

namespace Orindel.Games.Canasta.Tests;

/// <summary>
/// xUnit runs the tests of one collection one after another, never side by side. These tests
/// measure fractions of a second against the server clock.
/// </summary>
[Collection(nameof(RunsApart))]
public sealed class CanastaAbsenceTests
{
    [Fact]
    public void A_player_back_near_the_end_of_their_turn_is_given_time_to_finish_it_without_a_server_error()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta, Seed = 3 });
        var player = new CanastaPlayer(app);
        var bus = app.Resolve<IMessageBus>();
        var (deadline, toasts) = (DateTime.MaxValue, new List<string>());
        // Other players' turns put the deadline back to MaxValue, so a wait for little time left
        // can only end within the local player's own turn.
        bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(turn =>
            deadline = turn.IsLocalPlayer ? turn.TimeStampTimeOut : DateTime.MaxValue
        );
        bus.Subscribe<BlimpMessages.Show>(toast => toasts.Add(toast.Text));
        player.SitDown(2);

        // The first turn runs out, and the next one, short as the player is away, nearly so.
        var away = app.Find<CoreGameInactivePopupPresenter>(popup => app.CanClick(popup.IamBackButton), seconds: 300);
        // The test draws no card itself; it waits until the turn has got past the draw, so that
        // only melding and discarding remain.
        app.Until(() => player.Model.IsLocalPlayerActive && player.Model.CanastaClientState == CanastaClientState.Meld);
        app.Until(() => deadline - DateTimeExt.UtcServer < TimeSpan.FromSeconds(1.5));
        app.Click(away.IamBackButton);

        app.Until(() => deadline - DateTimeExt.UtcServer > TimeSpan.FromSeconds(15), seconds: 5);
        // At most 1.5 seconds were left at the click, so three more seconds carry the test past
        // the old deadline. A turn still ending on the old clock would show up in the checks
        // below.
        app.Wait(3);
        Assert.Empty(toasts);
        // A deadline of MaxValue would also have met the wait for 15 seconds, so this state is
        // what shows that the turn is still the player's.
        Assert.Equal(CanastaClientState.Meld, player.Model.CanastaClientState);
        var cards = player.Piles.LocalHand!.AmountCards;
        player.FinishTurn();
        app.Until(() => player.Model.CanastaClientState == CanastaClientState.Idle, seconds: 10);
        Assert.True(player.Piles.LocalHand!.AmountCards < cards);
        Assert.Empty(toasts);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_player_who_draws_in_the_last_seconds_of_their_turn_and_does_no_more_is_asked_at_the_last_call()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta, Seed = 3 });
        var player = new CanastaPlayer(app);
        var bus = app.Resolve<IMessageBus>();
        var deadline = DateTime.MaxValue;
        bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(turn =>
            deadline = turn.IsLocalPlayer ? turn.TimeStampTimeOut : DateTime.MaxValue
        );
        // Both flags are read from the same seat's animator, so another player's seat shown as
        // away does not count.
        bool IsShownAway() =>
            app
                .Stage.Scenes.FindAll<BaseCoreGamePlayerPresenter>()
                .Any(seat => seat.View.Animator.GetBool("IsLocalPlayer") && seat.View.Animator.GetBool("IsAway"));
        player.SitDown(2);

        // The turn's clock runs on through the draw, whose cards take a second to show, and the stand-in's thinking.
        Assert.True(player.AwaitTurn());
        // Copied because the handler overwrites the deadline at the next change of turn, while the
        // lateness below is measured from the end of this one.
        var turnEnds = deadline;
        app.Until(() => turnEnds - DateTimeExt.UtcServer < TimeSpan.FromSeconds(2.2));
        app.Click(player.Piles.Draw);
        app.Until(() => player.Model.CanastaClientState == CanastaClientState.Meld);
        app.Until(() => app.IsAskedForActivity && IsShownAway(), seconds: 15);

        // Positive once the turn's clock has run out. With a last call of one second, the question
        // must come 1.0 to 1.5 seconds after that end: sooner would cut the player short, later
        // would overrun the last call.
        var late = DateTimeExt.UtcServer - turnEnds;
        Assert.InRange(late, CoreGameConstants.LastCall, CoreGameConstants.LastCall + TimeSpan.FromSeconds(0.5));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_card_played_as_the_ring_runs_out_is_still_in_the_players_turn_rather_than_in_another_s()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta, Seed = 3 });
        var player = new CanastaPlayer(app);
        var bus = app.Resolve<IMessageBus>();
        var (timedOut, toasts) = (false, new List<string>());
        bus.Subscribe<CoreGameBusMessages.LocalPlayerTimedOut>(_ => timedOut = true);
        bus.Subscribe<BlimpMessages.Show>(toast => toasts.Add(toast.Text));
        player.SitDown(2);

        // The server takes the player's move until its last call, a second after the ring ran out.
        app.Until(() => timedOut, seconds: 300);
        // A natural card is picked, so the answer cannot turn on any rule about discarding wild
        // cards.
        var card = player.Piles.LocalHand!.CardViews.First(card => !card.IsWildCard);
        app.Host.Drag(app.Reach(card.Node), app.Reach(player.Piles.Discard.Node), frames: 6);
        // The whole list is compared, so a missing toast fails as surely as a second one. Being
        // told to draw first shows that the move was judged as part of the player's own turn.
        Assert.Equal(["Draw first: tap the stock or the discard pile"], toasts);
    }

    [Fact]
    public void The_table_behind_the_kick_out_shows_the_melds_and_stock_as_they_stood_when_the_seat_was_lost()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta, Seed = 1 });
        var player = new CanastaPlayer(app);
        (int Melds, int Stock) Table() => (player.Piles.Melds.Count(), player.Piles.Draw.AmountCards);
        bool SeatLost() =>
            app.Resolve<MatchModel>().LastLocalCoreGamePlayerStatus == CoreGamePlayerStatus.HumanReplacedByAgent;
        player.SitDown(2);
        // Waiting for a turn is the last condition, so the loop stops as soon as a meld lies on
        // the table, without letting another turn begin.
        for (var turn = 0; turn < 10 && !player.Piles.Melds.Any() && player.AwaitTurn(); turn++)
            player.PlayTurn();
        Assert.True(player.Piles.Melds.Any(), "No meld was laid in ten turns.");

        // The table as it stands in the last frame in which the seat is still the player's.
        var table = Table();
        // The condition also takes the snapshot: each poll renews it while the seat is held and
        // leaves it alone afterwards. If the stock stood at 40 when the seat went and the model
        // then dropped to 39, the snapshot would still say 40.
        app.Until(
            () =>
            {
                if (!SeatLost())
                    table = Table();
                return app.IsOpen<CoreGameKickedOutPopupPresenter>();
            },
            seconds: 600
        );
        // Gives changes that arrive after the popup opened time to reach the table before it is
        // compared.
        app.Wait(3);
        var kickOut = app.Find<CoreGameKickedOutPopupPresenter>();
        Assert.Equal(table, Table());

        app.Click(kickOut.BackToLobbyButton);
        app.ReachLobby();
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_new_match_chosen_on_the_kick_out_starts_without_the_melds_of_the_lost_one()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta, Seed = 1 });
        var player = new CanastaPlayer(app);
        // Meld views on the screen that the table does not count among its sides' melds.
        IEnumerable<CanastaMeldPileView> Strays() =>
            app
                .Stage.Scenes.FindAll<CanastaMeldPileView>()
                .Except(Enum.GetValues<CanastaTeamMembership>().SelectMany(player.Piles.GetMeldPilesPerTeam));
        player.SitDown(2);
        for (var turn = 0; turn < 10 && !player.Piles.Melds.Any() && player.AwaitTurn(); turn++)
            player.PlayTurn();
        Assert.True(player.Piles.Melds.Any(), "No meld was laid in ten turns.");

        // The test makes no more moves from here, and that idleness is what brings the kick-out
        // on.
        var kickOut = app.Find<CoreGameKickedOutPopupPresenter>(seconds: 600);
        // Without meld views on the screen at this point, finding none after the rematch would
        // prove nothing.
        Assert.NotEmpty(app.Stage.Scenes.FindAll<CanastaMeldPileView>());
        app.Click(kickOut.RematchButton);

        Assert.True(player.AwaitTurn(), "The new match gave the player no turn.");
        Assert.Empty(player.Piles.Melds);
        // The piles can be empty while old views still stand in the scene, so the scene itself is
        // searched as well.
        Assert.Empty(Strays());
        Assert.Empty(app.Errors);
    }
}
