using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;

namespace Orindel.Server.GameDesign.Leagues;

/// <summary>The weekly player league that all games share: five divisions of thirty, a fifth rising and a fifth falling.</summary>
internal static class LeagueDesign
{
    public const int MinLevel = 3;
    public const int BucketSize = 30;

    public static LeagueDefinition[] Create() =>
        [
            new()
            {
                LeagueId = LeagueIds.Permanent,
                MinLevel = MinLevel,
                CountItem = ItemConstants.LeaguePoint,
                Runtime = 7,
                StartDay = DayOfWeek.Monday,
                StartHourUtc = 0,
                Divisions = [.. Enumerable.Range(0, 5).Select(Division)],
            },
        ];

    private static LeagueDivisionDefinition Division(int division) =>
        new()
        {
            ParticipantCount = BucketSize,
            PromotionPercentage = division == 4 ? 0 : 20,
            DemotionPercentage = division == 0 ? 0 : 20,
            MinStandingPositions = 1,
            MinScoreForRewardQualification = 1,
            RewardRanges =
            [
                Range(0, 0, 5_000, division),
                Range(1, 2, 2_500, division),
                Range(3, 9, 1_000, division),
                Range(10, BucketSize - 1, 250, division),
            ],
        };

    /// <summary>Each division pays twice what the one below it pays.</summary>
    private static LeagueRewardRange Range(int first, int last, long chips, int division) =>
        new()
        {
            RankMin = first,
            RankMax = last,
            Rewards = [new ItemDefinition(ItemConstants.SC, chips << division)],
        };
}
