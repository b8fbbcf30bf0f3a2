using Orindel.Server.GameDesign;
using Orindel.Server.Matches;
using Orindel.Server.Testing;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Games;

namespace Orindel.Server.Tests.Games.Tally;

public sealed class TallyDiscoveryTests
{
    [Fact]
    public async Task AGameIsFoundWithoutBeingListed()
    {
        Assert.IsType<TallyDesign>(Designs.For(GameId.Lorvix));
        await using var server = await TestServer.StartAsync(GameId.Lorvix);
        Assert.IsType<TallyRules>(server.Service<MatchHost>().RulesOf(GameId.Lorvix));
    }

    [Theory]
    [InlineData(GameId.Lorvix, TallyDesign.Flag)]
    [InlineData(GameId.VivurOv, "ff_GoingOutEnabled")]
    public async Task EachGameIsServedItsOwnFlags(GameId game, string flag)
    {
        await using var server = await TestServer.StartAsync(game);
        var player = await server.NewPlayerAsync();
        var config = (
            await player.Succeed<MetaGameRequests.Login.ResponsePayload>(new MetaGameRequests.Login.RequestPayload())
        ).Config!;

        Assert.Equal(true, config[flag]);
        Assert.Equal(true, config["ff_VipSystemEnabled"]);
        Assert.DoesNotContain(game == GameId.Lorvix ? "ff_GoingOutEnabled" : TallyDesign.Flag, config.Keys);
    }
}
