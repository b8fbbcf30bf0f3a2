using Orindel.Features.Leagues.RankProgress;

namespace Orindel.Features.Leagues.Tests;

public sealed class RankProgressTests
{
    [Theory]
    [InlineData(12, 8, 30, 3, 17)] // a climb: five above the new place, four below the old
    [InlineData(2, 10, 30, 0, 15)] // overtaken: cut at the top
    [InlineData(27, 28, 30, 22, 30)] // cut at the bottom
    [InlineData(0, 0, 1, 0, 1)]
    public void The_list_shows_the_places_around_the_old_and_the_new_rank(
        int before,
        int after,
        int count,
        int start,
        int end
    ) => Assert.Equal((start, end), LeagueRankProgressListWidget.Window(before, after, count, 5));
}
