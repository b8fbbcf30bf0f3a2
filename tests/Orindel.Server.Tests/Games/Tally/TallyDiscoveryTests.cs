/*
 * Checks that the tally's design and rules are found by game id, and that a login is answered with
 * the flags of the game being served. Games gives the flag test two rows, the tally and another
 * game, with the flags swapped, so that leaking is looked for in both directions.
 */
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

    /// <summary>The tally and the first game beside the server that has flags of its own.</summary>
    public static TheoryData<GameId, string, string> Games()
    {
        // First throws when nothing matches, so the data needs another game with at least one flag
        // switched on.
        var other = Designs.All.Values.First(design =>
            design.Game != GameId.Lorvix && design.FeatureFlags.Any(flag => flag.Value)
        );
        var flag = other.FeatureFlags.First(flag => flag.Value).Key;
        return new() { { GameId.Lorvix, TallyDesign.Flag, flag }, { other.Game, flag, TallyDesign.Flag } };
    }

    [Theory, MemberData(nameof(Games))]
    public async Task EachGameIsServedItsOwnFlags(GameId game, string own, string another)
    {
        await using var server = await TestServer.StartAsync(game);
        var player = await server.NewPlayerAsync();
        var config = (
            await player.Succeed<MetaGameRequests.Login.ResponsePayload>(new MetaGameRequests.Login.RequestPayload())
        ).Config!;

        Assert.Equal(true, config[own]);
        // Expected whichever of the two games is served, beside the game's own flag.
        Assert.Equal(true, config["ff_VipSystemEnabled"]);
        Assert.DoesNotContain(another, config.Keys);
    }
}
