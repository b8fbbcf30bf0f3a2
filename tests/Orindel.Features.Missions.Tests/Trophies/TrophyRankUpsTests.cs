using Orindel.Features.Missions.Tournaments.Trophies;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Features.Missions.Tests.Trophies;

public sealed class TrophyRankUpsTests
{
    [Theory]
    // A climbs, B is new at level 2: both, in the snapshot's order.
    [InlineData("A2", "A4 B2", "A2-4 B1-2")]
    // New at the locked level, or a level that fell or stayed: nothing.
    [InlineData("A3 C2", "B1 A2 C2", "")]
    public void ARankUpIsATrophyWhoseLevelRose(string stored, string next, string found) =>
        Assert.Equal(found, Show(TrophyRankUps.Between(Collection(stored), Collection(next))));

    [Theory]
    // A trophy that climbs again before it was shown keeps its first level and takes the new one.
    [InlineData("A2-3", "A3-4 B1-2", 0, "A2-4 B1-2")]
    // The one on screen stays as it is; the climb after it waits for a popup of its own.
    [InlineData("A2-3", "A3-4", 1, "A2-3 A3-4")]
    // Nothing found leaves the waiting ones alone.
    [InlineData("A2-3 B1-2", "", 0, "A2-3 B1-2")]
    public void RankUpsWaitUntilShown(string pending, string found, int onScreen, string after)
    {
        var waiting = RankUps(pending);
        TrophyRankUps.Merge(waiting, RankUps(found), onScreen);
        Assert.Equal(after, Show(waiting));
    }

    private static TrophyCollectionProgress Collection(string trophies) =>
        new()
        {
            Trophies =
            [
                .. Words(trophies)
                    .Select(trophy => new TrophyProgress
                    {
                        TrophyId = trophy[..1],
                        TrophyLevel = new() { Level = int.Parse(trophy[1..]) },
                    }),
            ],
        };

    private static List<PendingTrophyRankUp> RankUps(string text) =>
        [.. Words(text).Select(rankUp => new PendingTrophyRankUp(rankUp[..1], rankUp[1] - '0', rankUp[3] - '0'))];

    private static string Show(IEnumerable<PendingTrophyRankUp> rankUps) =>
        string.Join(' ', rankUps.Select(rankUp => $"{rankUp.TrophyId}{rankUp.OldRank}-{rankUp.NewRank}"));

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
