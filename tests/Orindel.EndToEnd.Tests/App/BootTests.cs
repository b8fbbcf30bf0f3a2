using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Server.Hubs;
using Orindel.Shared.Games;

namespace Orindel.EndToEnd.Tests.App;

public sealed class BootTests
{
    [Theory]
    [InlineData(GameId.VivurOv)]
    [InlineData(GameId.Romme)]
    public void A_restart_keeps_the_player_and_skips_the_sign_in(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game });
        var player = app.PlayerId;

        app.Restart();
        app.ReachLobby();

        Assert.Equal(player, app.PlayerId);
    }
}
