using Microsoft.Extensions.DependencyInjection;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests.Away;

/// <summary>
/// A player away whose round ends sees its result under the question whether they are there. Saying "I'm back" answers
/// the question and nothing more: the result stays on show for the rest of its time, and where the server waits for
/// the seat to read on, it goes on waiting, as for anyone at the table.
/// </summary>
public sealed class AnswerUnderResultTests
{
    private static readonly Veteran Player = new() { Level = 6 };

    /// <summary>
    /// The games of more than one round, at a table that has them. A Backgammon match is one game, and the Spades
    /// match of this seed ends with its first deal.
    /// </summary>
    public static TheoryData<GameId, string> Tables =>
        new()
        {
            { GameId.MauMau, "table_1" },
            { GameId.Skat, "table_1" },
            { GameId.Tarot, "table_1" },
            { GameId.Romme, "table_3" },
            { GameId.VivurOv, "table_3" },
            { GameId.Canasta, "table_3" },
        };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Coming_back_under_a_rounds_result_leaves_the_result_to_be_read(GameId game, string table)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game, Seed = 1 }, Player);
        var faults = FaultGame.For(game);
        GameDescriptors.Find(game)!.Player(app).SitDown(faults.Seats[0], table);

        // The seat is left alone, away nearly all the time: the question is answered only at the start of a turn that
        // would be the last missed before the seat is let go, and that turn too runs out.
        app.Until(
            () =>
            {
                if (faults.ShowsResult(app) && app.IsAskedForActivity && IsBetweenRounds(app))
                    return true;
                if (IsTurn(app) && TurnsMissed(app) >= 2)
                    app.AnswerInactivity();
                return false;
            },
            seconds: 3600,
            what: "a round's result under the question"
        );
        var waits = app.AtServerTable(table => table.WaitsForPlayer);
        var over = app.AtServerTable(table => waits is null ? table.State.QuietAt : table.State.Turn.Deadline);
        var popup = app.Find<CoreGameInactivePopupPresenter>(open => app.CanClick(open.IamBackButton), seconds: 3);
        app.Click(popup.IamBackButton);
        app.Until(() => Status(app) == CoreGamePlayerStatus.HumanActive, seconds: 3, what: "the seat marked back");
        app.Wait(1);

        Assert.True(app.Host.Clock.GetUtcNow() < over, $"The result's time was over at {over:HH:mm:ss.fff}.");
        Assert.Equal(waits, app.AtServerTable(table => table.WaitsForPlayer));
        Assert.True(faults.ShowsResult(app), $"No result on show: {string.Join(", ", app.OpenViewNames)}.");
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// A round is over, the next not dealt, and the seat away: the server waits for it to read on, or for nobody
    /// while the result is on show.
    /// </summary>
    private static bool IsBetweenRounds(HeadlessApp app) =>
        app.AtServerTable(table =>
            !table.State.IsOver
            && table.State.Statuses[table.Seat] == CoreGamePlayerStatus.HumanUnresponsive
            && table.State.Referee.Waiting is null or { Kind: WaitKind.Confirmation }
            && table.WaitsForPlayer is null or WaitKind.Confirmation
        );

    private static bool IsTurn(HeadlessApp app) =>
        app.AtServerTable(table => table.WaitsForPlayer) is WaitKind.Move or WaitKind.Formality;

    private static CoreGamePlayerStatus Status(HeadlessApp app) =>
        app.AtServerTable(table => table.State.Statuses[table.Seat]);

    private static int TurnsMissed(HeadlessApp app)
    {
        var host = app.Client.Server.Services.GetRequiredService<MatchHost>();
        return app.OnServer(store =>
            store.Tickets() is [var ticket] && host.Find(store, ticket.Assignment?.MatchId) is { } match
                ? match.SeatOf(ticket.Author)!.TurnsMissedInARow
                : 0
        );
    }
}
