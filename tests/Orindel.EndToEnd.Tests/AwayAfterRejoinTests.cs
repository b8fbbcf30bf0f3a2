using Microsoft.Extensions.DependencyInjection;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Server.Matches;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests;

/// <summary>
/// A player whose app went down while the table asked whether they are still there, and who takes the seat up again,
/// is asked again at once: taking the seat up is no answer, so the server still has them away, the question is on
/// screen and their panel shows them asleep, and the answer keeps the seat. Mau Mau and Skat are the exception: their
/// tables tell the server that the player is there whenever they show the match's start, a replayed one too, and that
/// answers.
/// </summary>
public sealed class AwayAfterRejoinTests
{
    private static readonly Veteran Player = new() { Level = 6 };

    /// <summary>How long the question is watched on screen after the rejoin before it is answered.</summary>
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(5);

    public enum Leaving
    {
        Close,
        Kill,
        Reload,
    }

    public enum Moment
    {
        Asked,
        AskedInAnotherTurn,
        TwoTurnsMissed,
    }

    [Theory]
    [InlineData(GameId.VivurOv, Leaving.Kill, Moment.Asked, 0)]
    [InlineData(GameId.VivurOv, Leaving.Close, Moment.AskedInAnotherTurn, 0)]
    [InlineData(GameId.VivurOv, Leaving.Reload, Moment.TwoTurnsMissed, 0)]
    [InlineData(GameId.VivurOv, Leaving.Kill, Moment.TwoTurnsMissed, 20)]
    [InlineData(GameId.Romme, Leaving.Kill, Moment.AskedInAnotherTurn, 5)]
    [InlineData(GameId.Canasta, Leaving.Kill, Moment.TwoTurnsMissed, 5)]
    [InlineData(GameId.MauMau, Leaving.Kill, Moment.AskedInAnotherTurn, 5)]
    [InlineData(GameId.Skat, Leaving.Kill, Moment.Asked, 0)]
    [InlineData(GameId.Spades, Leaving.Kill, Moment.Asked, 0)]
    [InlineData(GameId.Backgammon, Leaving.Close, Moment.AskedInAnotherTurn, 0)]
    public void After_a_rejoin_while_away_the_question_comes_again_at_once_and_the_answer_keeps_the_seat(
        GameId game,
        Leaving leaving,
        Moment moment,
        double answersRejoinAfter
    )
    {
        var options = new Options
        {
            Game = game,
            Seed = 1,
            Language = LanguageId.German,
        };
        using var app = HeadlessApp.InLobby(options, Player);
        var (faults, player) = (FaultGame.For(game), GameDescriptors.Find(game)!.Player(app));
        player.SitDown(faults.Seats[0], faults.Table(hasTwoRounds: true));
        app.Find<CoreGameInactivePopupPresenter>(open => app.CanClick(open.IamBackButton), seconds: 120);
        app.Until(
            () =>
                moment switch
                {
                    Moment.Asked => true,
                    Moment.AskedInAnotherTurn => app.AtServerTable(table => table.IsOpponentsTurn),
                    _ => TurnsMissed(app) == 2 && app.AtServerTable(table => table.IsOpponentsTurn),
                },
            seconds: 120,
            $"the moment {moment}"
        );

        if (leaving == Leaving.Reload)
            app.Resolve<IAppService>().ReloadApp();
        else
            app.Restart(kill: leaving == Leaving.Kill);
        var rejoin = app.Find<ConfirmPopupPresenter>(open => app.CanClick(open.ConfirmButton));
        app.Wait(answersRejoinAfter);
        app.Click(rejoin.ConfirmButton);
        app.Until(() => app.IsOpen(nameof(UiCatalog.CoreGameScreen)) && IsCaughtUp(app), what: "the table back");
        if (game is GameId.MauMau or GameId.Skat)
            app.Until(() => Status(app) == CoreGamePlayerStatus.HumanActive, seconds: 1, "the replayed start's answer");
        else
        {
            Assert.True(
                Status(app) == CoreGamePlayerStatus.HumanUnresponsive,
                $"The rejoin was taken for the answer: the server has the seat {Status(app)}."
            );
            WatchTheQuestion(app);
            app.Click(app.Find<CoreGameInactivePopupPresenter>(open => app.CanClick(open.IamBackButton)).IamBackButton);
            app.Until(() => Status(app) == CoreGamePlayerStatus.HumanActive, seconds: 3, "the seat marked back");
        }
        app.Until(() => !app.IsAskedForActivity, seconds: 3, "the question gone");
        var standIns = app.AtServerTable(table => table.StandInMoves);
        app.Until(player.PlayStep, seconds: 120, "a move by hand");

        Assert.False(app.IsOpen<CoreGameKickedOutPopupPresenter>());
        Assert.False(IsShownAway(app));
        Assert.Equal(
            (CoreGamePlayerStatus.HumanActive, standIns),
            app.AtServerTable(table => (table.State.Statuses[table.Seat], table.StandInMoves))
        );
    }

    /// <summary>
    /// Watches the table from the rejoin on: half a second after the server has the seat away and the table has its
    /// steps, the question and the mark must be there, and stay.
    /// </summary>
    private static void WatchTheQuestion(HeadlessApp app)
    {
        var back = app.Host.Clock.GetUtcNow();
        DateTimeOffset? awaySince = null;
        app.Until(
            () =>
            {
                var now = app.Host.Clock.GetUtcNow();
                var isAway = Status(app) == CoreGamePlayerStatus.HumanUnresponsive && IsCaughtUp(app);
                awaySince = isAway ? awaySince ?? now : null;
                if (awaySince is { } since && now - since > TimeSpan.FromSeconds(0.5))
                {
                    Assert.True(
                        app.OpenViews.OfType<CoreGameInactivePopupPresenter>().FirstOrDefault() is { } question
                            && app.CanClick(question.IamBackButton)
                            && app.Exposed(question.IamBackButton.Node) is not null,
                        $"Away on the server from {since - back} after the rejoin on, and not asked at {now - back}."
                    );
                    Assert.True(IsShownAway(app), "Away on the server, and not shown asleep at the table.");
                }
                return now - back > Watched;
            },
            seconds: 120,
            "the question after the rejoin"
        );
    }

    /// <summary>Whether the local player's panel shows them asleep.</summary>
    private static bool IsShownAway(HeadlessApp app) => SeatPanels.Own(app).Animator.GetBool("IsAway");

    private static int TurnsMissed(HeadlessApp app)
    {
        var host = app.Client.Server.Services.GetRequiredService<MatchHost>();
        return app.OnServer(store =>
            store.Tickets() is [var ticket] && host.Find(store, ticket.Assignment?.MatchId) is { } match
                ? match.SeatOf(ticket.Author)!.TurnsMissedInARow
                : 0
        );
    }

    private static bool IsCaughtUp(HeadlessApp app) =>
        app.AtServerTable(table => table.Steps) == app.Resolve<MatchModel>().LatestStepIndexConsumed + 1;

    private static CoreGamePlayerStatus Status(HeadlessApp app) =>
        app.AtServerTable(table => table.State.Statuses[table.Seat]);
}
