/*
 * Checks the average on a player's profile: the stored total is divided by the games and rounded
 * to one decimal, so 10 over 3 gives 3.3, and no games gives 0.
 */
using Orindel.Games.Rummy.Screens.Profile;
using Orindel.Shared.Profile;
using static Orindel.Games.Rummy.Rules.RommePlayerStatistics;

namespace Orindel.Games.Rummy.Tests.Screens;

public sealed class ProfileStatsTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(13, 0, 0)] // a newcomer's profile shows 0, not infinity
    [InlineData(169, 2, 84.5)]
    [InlineData(10, 3, 3.3)]
    public void AveragesAreRoundedAndZeroOverNoGames(long total, long games, float average)
    {
        var profile = new PublicProfile { Statistics = { [AverageMeldsPerGame] = total } };

        Assert.Equal(
            average,
            RommePlayerProfilePopupStats.GetAverageFromFullValue(profile, AverageMeldsPerGame, games)
        );
    }
}
