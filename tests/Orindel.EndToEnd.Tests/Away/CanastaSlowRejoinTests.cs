using System.Text;
using Autofac;
using Microsoft.Extensions.DependencyInjection;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Canasta.Scenarios.Players;
using Orindel.Games.Canasta.Table;
using Orindel.Games.Canasta.Table.Cards;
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

        // Met only by the leavings that take no time of the match's own: a cut as long would itself be away time.
        OneTurnMissed,
        TwoTurnsMissed,
    }

    public static TheoryData<int> Seeds() => [.. SeededRuns.Seeds(AwayTests.Variable)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_player_who_comes_back_and_plays_slowly_keeps_the_seat(int seed) =>
        PlaysOnSlowly(seed, seed % 2 == 0 ? Leaving.Kill : Leaving.Close);

    /// <summary>The app starts again in its own process, as the connection popup and a crash recovery have it.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_player_whose_app_reloads_in_its_process_and_plays_slowly_keeps_the_seat(int seed) =>
        PlaysOnSlowly(seed, Reloads[seed / Moments % Reloads.Length]);

    /// <summary>The connection breaks and the client's own reconnect brings it back, no question asked.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_player_whose_connection_comes_back_by_itself_and_plays_slowly_keeps_the_seat(int seed) =>
        PlaysOnSlowly(seed, Leaving.Cut, outage: Outages[seed / Moments % Outages.Length]);

    /// <summary>
    /// A player who leaves after one or two missed turns as well, at a veteran's table or at a beginner's with four
    /// times the time for a move, answers the question whether to rejoin late and takes half a minute over a meld.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_player_who_leaves_after_missed_turns_answers_late_and_ponders_melds_keeps_the_seat(int seed)
    {
        var random = new Random(~seed);
        var moment = Enum.GetValues<Moment>()[random.Next(Enum.GetValues<Moment>().Length)];
        Leaving[] leavings = moment
            is Moment.BeforeDraw
                or Moment.AfterDraw
                or Moment.WithMeldInHand
                or Moment.OpponentsTurn
            ? [Leaving.Close, Leaving.Kill, .. Reloads]
            : [Leaving.Close, Leaving.Kill, Leaving.Reload, Leaving.ReloadTwice];
        // In their second to fourth match, alone with bots, a player has four times the time for a move.
        var player = random.Next(2) == 0 ? Player : Player with { GamesFinished = random.Next(1, 4) };
        PlaysOnSlowly(
            seed,
            leavings[random.Next(leavings.Length)],
            moment: moment,
            who: player,
            answersLate: true,
            pondersMelds: true
        );
    }

    private enum Leaving
    {
        Close,
        Kill,
        Reload,
        ReloadTwice,
        ReloadWhileReconnecting,
        Cut,
    }

    private static readonly Leaving[] Reloads = [Leaving.Reload, Leaving.ReloadTwice, Leaving.ReloadWhileReconnecting];

    /// <summary>The moments that every leaving meets.</summary>
    private static readonly int Moments = (int)Moment.OneTurnMissed;

    /// <summary>
    /// Around the client's waits before its attempts to reconnect (0, 2, 4, 6, 8 and 10 s, so tried after 0, 2, 6, 12,
    /// 20 and 30 s), short of the turns that a seat may miss.
    /// </summary>
    private static readonly double[] Outages = [0.3, 1.5, 2.5, 5.5, 6.5, 11.5, 12.5, 19.5, 21, 29, 31];

    private static void PlaysOnSlowly(
        int seed,
        Leaving leaving,
        double outage = 0,
        Moment? moment = null,
        Veteran? who = null,
        bool answersLate = false,
        bool pondersMelds = false
    )
    {
        var random = new Random(seed);
        moment ??= (Moment)(seed % Moments);
        who ??= Player;
        using var wire = new Wire();
        using var app = new HeadlessApp(
            new Options
            {
                Game = GameId.Canasta,
                Seed = seed,
                Language = LanguageId.German,
            },
            who,
            // A new process brings a new server, which the wire does not lead to.
            leaving is Leaving.Close or Leaving.Kill
                ? null
                : wire.Install
        );
        app.SignInAsGuest();
        app.ReachLobby();
        var faults = FaultGame.For(GameId.Canasta);
        var player = new CanastaPlayer(app);
        player.SitDown(2, faults.Table(hasTwoRounds: true));
        var timeline = new Timeline(app);
        timeline.Note($"seed {seed}, leaving at {moment}, {who.GamesFinished} matches finished");

        ReachMoment(app, player, moment.Value, random);
        try
        {
            Leave(app, wire, leaving, outage, random, timeline, answersLate);
            var pace = new SlowPace(app, player, random, timeline, pondersMelds);
            var start = Now(app);
            app.Until(
                () =>
                {
                    timeline.Look();
                    Assert.False(app.IsOpen<CoreGameKickedOutPopupPresenter>(), "The seat was lost.");
                    if (IsOver(app) || (Now(app) - start).TotalSeconds > PlayedSeconds)
                        return true;
                    pace.Tick();
                    return false;
                },
                seconds: 3600,
                what: "three minutes of slow play"
            );
        }
        catch (Exception error)
        {
            timeline.Look();
            Assert.Fail($"{error.Message}\n{timeline}");
        }
        Assert.NotEqual(CoreGamePlayerStatus.HumanReplacedByAgent, Status(app));
        if (leaving is not (Leaving.Cut or Leaving.ReloadWhileReconnecting))
            Assert.Empty(app.Errors);
    }

    private static void Leave(
        HeadlessApp app,
        Wire wire,
        Leaving leaving,
        double outage,
        Random random,
        Timeline timeline,
        bool answersLate
    )
    {
        timeline.Note($"leaving: {leaving}");
        switch (leaving)
        {
            case Leaving.Close or Leaving.Kill:
                app.Restart(kill: leaving == Leaving.Kill);
                break;
            case Leaving.Reload:
                Reload(app);
                break;
            case Leaving.ReloadTwice:
                Reload(app);
                app.Wait(random.NextDouble() * 3);
                timeline.Note("reloading again");
                Reload(app);
                break;
            case Leaving.ReloadWhileReconnecting:
            {
                Cut(app, wire, random.Next(1, 26) + random.NextDouble(), timeline);
                Reload(app);
                var mendIn = random.NextDouble() * 12;
                timeline.Note($"reloading, the wire mended in {mendIn:0.0} s");
                app.Wait(mendIn);
                wire.Mend();
                timeline.Note("mended");
                break;
            }
            case Leaving.Cut:
            {
                Cut(app, wire, outage + random.NextDouble() * 0.4 - 0.2, timeline);
                wire.Mend();
                timeline.Note("mended");
                return;
            }
        }

        var question = AwaitRejoinQuestion(app, random, timeline);
        Assert.Equal(app.Resolve<L10N>().GetText("RejoinGamePopup.Header"), question.UiData.HeaderText);
        var wait = answersLate ? random.Next(10, 41) : random.Next(0, 30);
        timeline.Note($"asked to rejoin, answering in {wait} s");
        app.Wait(wait);
        app.Click(question.ConfirmButton);
        timeline.Note("rejoined");
    }

    /// <summary>Reloads in the app's own process, and waits until the scene that asked for it has gone.</summary>
    private static void Reload(HeadlessApp app)
    {
        var scene = app.Stage.Scenes.Loaded[^1];
        app.Resolve<IAppService>().ReloadApp();
        app.Until(() => !scene.IsLoaded, seconds: 10, what: "the reload");
    }

    /// <summary>A start that found no connection offers to reload, which the player takes after reading it.</summary>
    private static ConfirmPopupPresenter AwaitRejoinQuestion(HeadlessApp app, Random random, Timeline timeline)
    {
        ConfirmPopupPresenter? question = null;
        app.Until(
            () =>
            {
                question = app
                    .Stage.Scenes.FindAll<ConfirmPopupPresenter>()
                    .FirstOrDefault(open => app.CanClick(open.ConfirmButton));
                if (
                    question is null
                    && app.OpenViews.OfType<ErrorReloadPopupPresenter>().FirstOrDefault() is { } error
                    && app.CanClick(error.ReloadButton)
                )
                {
                    app.Wait(random.Next(1, 6));
                    timeline.Note("reloading from the error popup");
                    app.Click(error.ReloadButton);
                }
                return question is not null;
            },
            seconds: 120,
            what: "the question whether to rejoin"
        );
        return question!;
    }

    /// <summary>Cuts the wire and leaves it so for the outage, while the table tries to reconnect.</summary>
    private static void Cut(HeadlessApp app, Wire wire, double outage, Timeline timeline)
    {
        app.ExpectsErrors = true;
        wire.Cut();
        app.AwaitDisconnection();
        timeline.Note($"cut for {outage:0.0} s");
        var end = Now(app).AddSeconds(outage);
        app.Until(
            () =>
            {
                timeline.Look();
                return Now(app) >= end;
            },
            seconds: outage + 5,
            what: "the outage"
        );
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
                else if (moment is Moment.AfterDraw or Moment.WithMeldInHand or Moment.OpponentsTurn)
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
                Moment.AwayAfterStandInDrew => Status(app) == CoreGamePlayerStatus.HumanUnresponsive
                    && app.AtServerTable(table => table.StandInMoves) > 0,
                Moment.OneTurnMissed => TurnsMissed(app) == 1,
                _ => TurnsMissed(app) == 2,
            };
    }

    private static DateTimeOffset Now(HeadlessApp app) => app.Host.Clock.GetUtcNow();

    private static int TurnsMissed(HeadlessApp app) => OnSeat(app, seat => seat.TurnsMissedInARow) ?? 0;

    /// <summary>Reads the seat of the app's player in the server's match; null while the server has none.</summary>
    private static T? OnSeat<T>(HeadlessApp app, Func<Seat, T> read)
        where T : struct
    {
        var host = app.Client.Server.Services.GetRequiredService<MatchHost>();
        return app.OnServer(store =>
            store.Tickets() is [var ticket] && host.Find(store, ticket.Assignment?.MatchId) is { } match
                ? read(match.SeatOf(ticket.Author)!)
                : (T?)null
        );
    }

    private static bool IsOver(HeadlessApp app) => app.AtServerTable(table => table.State.Referee.IsOver);

    private static CoreGamePlayerStatus Status(HeadlessApp app) =>
        app.AtServerTable(table => table.State.Statuses[table.Seat]);

    /// <summary>A person at the table: a gesture now and then, the answer to a question after reading it.</summary>
    private sealed class SlowPace(
        HeadlessApp app,
        CanastaPlayer player,
        Random random,
        Timeline timeline,
        bool pondersMelds
    )
    {
        private DateTimeOffset? moveAt;
        private DateTimeOffset? meldAt;
        private List<CanastaCardView> chosen = [];
        private DateTimeOffset? answerAt;
        private bool letsTurnRunOut;
        private bool pondersThisTurn;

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

            // The table lies behind the popup that says it is reconnecting.
            var model = player.Model;
            var mayMove =
                !app.IsOpen<CoreGameConnectionPopupPresenter>()
                && (
                    model.CanastaClientState == CanastaClientState.Draw
                    || model is { CanastaClientState: CanastaClientState.Meld, IsBoardInteractable: true }
                );
            if (app.IsOpen(nameof(CanastaUiCatalog.RoundEndPopup)) && app.FindButton("ContinueButton") is { } next)
            {
                app.Click(next);
                return;
            }
            if (!mayMove)
            {
                (moveAt, meldAt) = (null, null);
                return;
            }
            if (meldAt is { } due)
            {
                if (now >= due)
                    SendChosenMeld();
                return;
            }
            if (pondersThisTurn && model.CanastaClientState == CanastaClientState.Meld)
            {
                pondersThisTurn = false;
                if (ChooseMeld(now))
                    return;
            }
            if (moveAt is null)
            {
                moveAt = now.AddSeconds(random.Next(5, 26));
                if (model.CanastaClientState == CanastaClientState.Draw)
                {
                    letsTurnRunOut = random.Next(6) == 0;
                    pondersThisTurn = pondersMelds && random.Next(2) == 0;
                }
            }
            if (now < moveAt || letsTurnRunOut)
                return;

            moveAt = null;
            var state = model.CanastaClientState;
            if (player.PlayOneMove())
                timeline.Note($"moved from {state}");
        }

        /// <summary>Chooses the cards of a meld, which tells the server nothing, and sends it 20 to 40 s later.</summary>
        /// <returns>False if the hand holds no meld to choose.</returns>
        private bool ChooseMeld(DateTimeOffset now)
        {
            if (
                !player.Model.IsCreateMeldAllowed
                || player.NextMeld() is not { } group
                || group.Count >= player.Piles.LocalHand!.AmountCards - 1
            )
                return false;

            // A question that comes up over the hand stops the choice; the next tick answers it.
            chosen = [.. group.TakeWhile(card => !app.IsAsked && app.Exposed(card.Node) is not null)];
            foreach (var card in chosen)
                app.Click(card);
            meldAt = now.AddSeconds(random.Next(20, 41));
            timeline.Note($"chose {group.Count} cards for a meld, to send at {meldAt:HH:mm:ss.f}");
            return true;
        }

        private void SendChosenMeld()
        {
            meldAt = null;
            if (app.FindButton("CreateMeldButton") is { } button)
            {
                app.Click(button);
                timeline.Note("sent the meld");
                return;
            }
            // The table offers the meld another way, or not now: the cards go back as the player found them.
            foreach (
                var card in chosen.Where(card =>
                    player.Piles.LocalHand!.CardViews.Contains(card) && app.Exposed(card.Node) is not null
                )
            )
                app.Click(card);
        }
    }

    /// <summary>What the server and the table said about the seat, each time it changed.</summary>
    private sealed class Timeline(HeadlessApp app)
    {
        private readonly StringBuilder lines = new();
        private readonly List<object> channels = [];
        private readonly List<object> hubs = [];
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
                    + $"next {(seat.NextStep is null ? "none" : "set")} steps {state.Log(seat.Index).Count} "
                    + $"seat on {Numbered(channels, seat.Channel)}";
            });
            var scope = app.Stage.Scenes.Loaded[^1].Scope;
            var hub = scope.ResolveOptional<MatchModel>()?.HubConnection;
            var table = scope.ResolveOptional<CanastaClientModel>() is { } model
                ? $"{model.CanastaClientState}{(model.IsBoardInteractable ? " interactable" : "")}"
                : "no table";
            var client =
                $"client hub {Numbered(hubs, hub)}{(hub?.IsConnected == true ? " connected" : "")} {table}"
                + $"{(app.IsAskedForActivity ? " asked" : "")}{(app.IsOpen<CoreGameKickedOutPopupPresenter>() ? " KICKED" : "")}";
            var now = $"{server} | {client}";
            if (now == last)
                return;
            last = now;
            Note(now);
        }

        public override string ToString() => lines.ToString();

        /// <summary>Tells connections apart by the order in which they were first seen.</summary>
        private static string Numbered(List<object> seen, object? connection)
        {
            if (connection is null)
                return "none";
            if (!seen.Contains(connection))
                seen.Add(connection);
            return $"#{seen.IndexOf(connection) + 1}";
        }
    }
}
