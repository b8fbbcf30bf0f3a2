using System.Text;
using Microsoft.Extensions.DependencyInjection;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Canasta.Scenarios.Players;
using Orindel.Games.Canasta.Table;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Server.Matches;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;

namespace Orindel.EndToEnd.Tests.Away;

/// <summary>
/// A Canasta player who closes the app at some moment of the match, comes back to it and plays on at a person's pace,
/// a gesture every few seconds and now and then a turn let run out, keeps the seat. <c>ORINDEL_AWAY=1-50</c> runs
/// those seeds in place of the few that run by default.
/// </summary>
public sealed class CanastaSlowRejoinTests
{
    private const double PlayedSeconds = 200;

    private static readonly Veteran Player = new() { Level = 6 };

    private enum Moment
    {
        BeforeDraw,
        AfterDraw,
        WithMeldInHand,
        OpponentsTurn,
        MarkedAway,
        AwayAfterStandInDrew,
    }

    public static TheoryData<int> Seeds() => [.. AwayTests.ChosenSeeds()];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_player_who_comes_back_and_plays_slowly_keeps_the_seat(int seed)
    {
        var random = new Random(seed);
        var moment = (Moment)(seed % Enum.GetValues<Moment>().Length);
        using var app = HeadlessApp.InLobby(
            new Options
            {
                Game = GameId.Canasta,
                Seed = seed,
                Language = LanguageId.German,
            },
            Player
        );
        var faults = FaultGame.For(GameId.Canasta);
        var player = new CanastaPlayer(app);
        player.SitDown(2, faults.Table(hasTwoRounds: true));
        var timeline = new Timeline(app);
        timeline.Note($"seed {seed}, leaving at {moment}");

        ReachMoment(app, player, moment, random);
        timeline.Note($"leaving, {(seed % 2 == 0 ? "killed" : "closed")}");
        app.Restart(kill: seed % 2 == 0);
        var question = app.Find<ConfirmPopupPresenter>(open => app.CanClick(open.ConfirmButton));
        Assert.Equal(app.Resolve<L10N>().GetText("RejoinGamePopup.Header"), question.UiData.HeaderText);
        app.Wait(random.Next(0, 30));
        app.Click(question.ConfirmButton);
        timeline.Note("rejoined");

        var pace = new SlowPace(app, player, random, timeline);
        var start = Now(app);
        app.Until(
            () =>
            {
                timeline.Look();
                Assert.False(app.IsOpen<CoreGameKickedOutPopupPresenter>(), $"The seat was lost.\n{timeline}");
                if (IsOver(app) || (Now(app) - start).TotalSeconds > PlayedSeconds)
                    return true;
                pace.Tick();
                return false;
            },
            seconds: 3600,
            what: "three minutes of slow play"
        );
        Assert.NotEqual(CoreGamePlayerStatus.HumanReplacedByAgent, Status(app));
        Assert.Empty(app.Errors);
    }

    private static void ReachMoment(HeadlessApp app, CanastaPlayer player, Moment moment, Random random)
    {
        var model = player.Model;
        app.Until(
            () =>
            {
                var state = model.CanastaClientState;
                if (IsReached())
                    return true;
                if (moment is Moment.AfterDraw or Moment.WithMeldInHand && state == CanastaClientState.Draw)
                    player.PlayOneMove();
                else if (moment is not (Moment.BeforeDraw or Moment.MarkedAway or Moment.AwayAfterStandInDrew))
                    player.PlayStep();
                return false;
            },
            seconds: 900,
            what: $"the moment {moment}"
        );
        app.Wait(random.NextDouble() * 3);

        bool IsReached() =>
            moment switch
            {
                Moment.BeforeDraw => model.CanastaClientState == CanastaClientState.Draw,
                Moment.AfterDraw => model is { CanastaClientState: CanastaClientState.Meld, IsBoardInteractable: true },
                Moment.WithMeldInHand => model
                    is { CanastaClientState: CanastaClientState.Meld, IsBoardInteractable: true }
                    && player.NextMeld() is not null,
                Moment.OpponentsTurn => app.AtServerTable(table => table.IsOpponentsTurn),
                Moment.MarkedAway => Status(app) == CoreGamePlayerStatus.HumanUnresponsive,
                _ => Status(app) == CoreGamePlayerStatus.HumanUnresponsive
                    && app.AtServerTable(table => table.StandInMoves) > 0,
            };
    }

    private static DateTimeOffset Now(HeadlessApp app) => app.Host.Clock.GetUtcNow();

    private static bool IsOver(HeadlessApp app) => app.AtServerTable(table => table.State.Referee.IsOver);

    private static CoreGamePlayerStatus Status(HeadlessApp app) =>
        app.AtServerTable(table => table.State.Statuses[table.Seat]);

    /// <summary>A person at the table: a gesture now and then, the answer to a question after reading it.</summary>
    private sealed class SlowPace(HeadlessApp app, CanastaPlayer player, Random random, Timeline timeline)
    {
        private DateTimeOffset? moveAt;
        private DateTimeOffset? answerAt;
        private bool letsTurnRunOut;

        public void Tick()
        {
            var now = Now(app);
            if (app.IsAskedForActivity)
            {
                moveAt = null;
                answerAt ??= now.AddSeconds(random.Next(1, 10));
                if (now >= answerAt && app.AnswerInactivity())
                {
                    timeline.Note("answered: I'm back");
                    answerAt = null;
                }
                return;
            }
            answerAt = null;

            var model = player.Model;
            var mayMove =
                model.CanastaClientState == CanastaClientState.Draw
                || model is { CanastaClientState: CanastaClientState.Meld, IsBoardInteractable: true };
            if (app.IsOpen(nameof(CanastaUiCatalog.RoundEndPopup)) && app.FindButton("ContinueButton") is { } next)
            {
                app.Click(next);
                return;
            }
            if (!mayMove)
            {
                moveAt = null;
                return;
            }
            if (moveAt is null)
            {
                moveAt = now.AddSeconds(random.Next(5, 26));
                if (model.CanastaClientState == CanastaClientState.Draw)
                    letsTurnRunOut = random.Next(6) == 0;
            }
            if (now < moveAt || letsTurnRunOut)
                return;

            moveAt = null;
            var state = model.CanastaClientState;
            if (player.PlayOneMove())
                timeline.Note($"moved from {state}");
        }
    }

    /// <summary>What the server and the table said about the seat, each time it changed.</summary>
    private sealed class Timeline(HeadlessApp app)
    {
        private readonly StringBuilder lines = new();
        private string last = "";

        public void Note(string what) => lines.AppendLine($"{Now(app):HH:mm:ss.f} {what}");

        public void Look()
        {
            var host = app.Client.Server.Services.GetRequiredService<MatchHost>();
            var server = app.OnServer(store =>
            {
                if (
                    store.Tickets() is not [var ticket]
                    || host.Find(store, ticket.Assignment?.MatchId) is not { } match
                )
                    return "server: no match";
                var (state, seat) = (match.State, match.SeatOf(ticket.Author)!);
                var turn = state.Turn;
                return $"server {state.Statuses[seat.Index]} missed {seat.TurnsMissedInARow} "
                    + $"wait {state.Referee.Waiting?.Seats.FirstOrDefault()}/{state.Referee.Waiting?.Kind} "
                    + $"turn {turn.Start:HH:mm:ss.f}+{turn.Limit.TotalSeconds}s{(turn.IsAsking ? " asking" : "")} "
                    + $"next {(seat.NextStep is null ? "none" : "set")} steps {state.Log(seat.Index).Count}";
            });
            var model = app.Resolve<CanastaClientModel>();
            var client =
                $"client {model.CanastaClientState}{(model.IsBoardInteractable ? " interactable" : "")}"
                + $"{(app.IsAskedForActivity ? " asked" : "")}{(app.IsOpen<CoreGameKickedOutPopupPresenter>() ? " KICKED" : "")}";
            var now = $"{server} | {client}";
            if (now == last)
                return;
            last = now;
            Note(now);
        }

        public override string ToString() => lines.ToString();
    }
}
