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
/// finds the seat as the server has it: whenever the server has them away, the question is on screen and their panel
/// shows them asleep, and the answer keeps the seat.
/// </summary>
public sealed class AwayAfterRejoinTests
{
    private static readonly Veteran Player = new() { Level = 6 };

    /// <summary>Longer than a turn that runs out after the rejoin, which asks again.</summary>
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(40);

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
    public void After_a_rejoin_the_seat_is_shown_away_whenever_the_server_has_it_so(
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
        WatchUntilAskedAgain(app);

        app.Click(app.Find<CoreGameInactivePopupPresenter>(open => app.CanClick(open.IamBackButton)).IamBackButton);
        app.Until(() => Status(app) == CoreGamePlayerStatus.HumanActive, seconds: 3, "the seat marked back");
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
    /// Watches the table from the rejoin until the question is on screen once the watch is over: half a second after
    /// the server has the seat away and the table has its steps, the question and the mark must be there.
    /// </summary>
    private static void WatchUntilAskedAgain(HeadlessApp app)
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
                return now - back > Watched && app.IsAskedForActivity;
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
