using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Canasta.App;
using Orindel.Games.Canasta.Scenarios.Players;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Shared.Canasta.Model;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Canasta.Tests;

public sealed class CanastaTableTests(ITestOutputHelper output)
{
    [Fact]
    public void MatchesWithTwoAndThenFourSeatsArePlayedByPointerAndKeepEveryCard()
    {
        Assert.IsType<CanastaGame>(GameDescriptors.Find(GameId.Canasta));
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta }, new Veteran { Level = 6 });
        var player = new CanastaPlayer(app);

        foreach (var seats in new[] { 2, 4 })
        {
            output.WriteLine($"{seats} seats after {string.Join(", ", player.Moves)}");
            player.SitDown(seats);
            Assert.Equal(
                seats,
                player.Piles.GetPileViewsByType(CanastaPileType.PlayerHand).Count(pile => pile.Node.ActiveInHierarchy)
            );
            while (player.AwaitTurn())
            {
                player.PlayTurn();
                Assert.Equal(108, player.Piles.GetPileViews().Sum(pile => pile.AmountCards));
            }
            app.Until(() => player.Model.CanastaClientState == CanastaClientState.RoundResult);
            player.PlayMatch();
            player.LeaveResult();
        }

        output.WriteLine(string.Join(", ", player.Moves));
        Assert.True(player.Moves.GetValueOrDefault("meld") > 0);
    }
}
