using Orindel.Server.GameDesign;
using Orindel.Server.Matches;
using Orindel.Server.Tests.Fixtures;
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
}
