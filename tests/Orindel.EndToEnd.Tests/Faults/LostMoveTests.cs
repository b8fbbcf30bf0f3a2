using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Table.Model;
using Orindel.Games.Spades.Scenarios.Players;
using Orindel.Games.Spades.Table.Model;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>A move that the connection loses on its way to the server.</summary>
public sealed class LostMoveTests
{
    [Fact]
    public void ASkatCardLostWithTheConnectionGoesBackToTheHand()
    {
        using var wire = new Wire();
        using var app = new HeadlessApp(new Options { Game = GameId.Skat, Seed = 1 }, new Veteran(), wire.Install);
        app.SignInAsGuest();
        app.ReachLobby();
        var player = new SkatPlayer(app);
        player.SitDown(seats: 3);
        player.PlayUntil(() =>
            app.Resolve<SkatCoreGameModel>().Local is { Phase: SimSkatPhase.Play, IsLocalPlayersTurn: true }
        );
        app.Until(() => app.AtServerTable(table => table.WaitsForPlayer) == WaitKind.Move);

        // The card goes to the trick as it is played, and the request is lost with the connection.
        wire.CutAt(MatchHubMethods.ApplyPlayerMessage);
        app.Until(() => player.PlayStep());
        app.Until(() => wire.IsCut);
        app.AwaitDisconnection();
        app.ExpectsErrors = true;
        wire.Mend();
        app.Until(() => app.Resolve<MatchModel>().HubConnection is { IsConnected: true }, what: "the connection");

        // The server still waits for the card, and tells the turn again.
        app.AssertTableEqualsServers(new SkatFaults());
        Assert.Equal(WaitKind.Move, app.AtServerTable(table => table.WaitsForPlayer));
    }

    [Fact]
    public void ASpadesConfirmationLostWithTheConnectionIsSentAgain()
    {
        using var wire = new Wire();
        using var app = new HeadlessApp(
            new Options { Game = GameId.Spades, Seed = 158 },
            new Veteran { Level = 6, GamesFinished = 2 },
            wire.Install
        );
        app.SignInAsGuest();
        app.ReachLobby();
        var player = new SpadesPlayer(app);
        player.SitDown(seats: 4);
        app.Until(
            () =>
                app.Resolve<SpadesClientModel>()
                    is { SpadesClientState: SpadesClientState.RoundResult, IsGameOver: false }
                || Play(player),
            seconds: 600,
            what: "the first round's result"
        );
        app.Until(() => app.AtServerTable(table => table.WaitsForPlayer) == WaitKind.Confirmation);
        var deadline = app.AtServerTable(table => table.State.Turn.Deadline);

        // The result's buttons go off as it is confirmed, and the confirmation is lost with the connection.
        wire.CutAt(MatchHubMethods.ApplyPlayerMessage);
        app.Until(() => app.FindButton("ContinueButton") is { } next && app.CanClick(next));
        app.Click(app.FindButton("ContinueButton")!);
        app.Until(() => wire.IsCut);
        app.AwaitDisconnection();
        app.ExpectsErrors = true;
        wire.Mend();
        app.Until(() => app.Resolve<MatchModel>().HubConnection is { IsConnected: true }, what: "the connection");

        // The player's own confirmation moves the table on, long before the server would confirm for them.
        app.Until(() => app.AtServerTable(table => table.WaitsForPlayer) != WaitKind.Confirmation);
        Assert.True(app.Stage.Clock.GetUtcNow() < deadline, "The server confirmed for the player.");
        Assert.True(app.IsOpen(nameof(UiCatalog.CoreGameScreen)));
    }

    /// <returns>Never true, so that the table is played on until the condition before it holds.</returns>
    private static bool Play(SpadesPlayer player)
    {
        player.PlayStep();
        return false;
    }
}
