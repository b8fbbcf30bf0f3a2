using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Frontend.Tests.Matchmaking;

public sealed class MatchRewardsTests
{
    private static Item Share(long amount, TableModsType kind, float factor) =>
        new(ItemConstants.LeaguePoint, amount, new() { TableModsType = kind, TableModsFactor = factor });

    // The rank progress popup prints the match points times the table's factor and the shares' factors, so the points
    // won are the table's and every share, a modifier's and a momentum event's alike.
    [Fact]
    public void ThePointsWonAreTheTablesAndEveryShareThatAModifierOrAMomentumEventAdded()
    {
        List<Item> rewards =
        [
            new(ItemConstants.SC, 500),
            new(ItemConstants.LeaguePoint, 40),
            Share(80, TableModsType.MultiLeaguePoints, 3),
            Share(40, TableModsType.LeagueRushPoints, 2),
            new(ItemConstants.XP, 30, new() { TableModsType = TableModsType.MultiXp, TableModsFactor = 2 }),
        ];

        Assert.Equal(160, MatchRewards.WonLeaguePoints(rewards));
        Assert.Equal(4f, MatchRewards.SharesFactor(MatchRewards.LeagueShares(rewards)));
        Assert.Equal(40 * 4, MatchRewards.WonLeaguePoints(rewards));
        Assert.Equal(1f, MatchRewards.SharesFactor([]));
        Assert.Equal(0, MatchRewards.WonLeaguePoints([new(ItemConstants.SC, 500)]));
    }
}
