using Orindel.Server.GameDesign.Progression;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;
using Orindel.Shared.Shop;

namespace Orindel.Server.GameDesign.Leagues;

/// <summary>The weekly player league that all games share: five divisions of thirty, a fifth rising and a fifth falling.</summary>
internal static class LeagueDesign
{
    public const int MinLevel = 3;
    public const int BucketSize = 30;

    /// <summary>What each division adds to free chips and the daily spin; its tier is the division.</summary>
    private static readonly float[] Bonuses = [1, 1.1f, 1.25f, 1.4f, 1.6f];

    public static EcoScalingGroup Scaling() =>
        ScalingGroups.OfChips(
            EcoScalingIds.LeagueScalingGroupId,
            Bonuses,
            EcoScalingFeatureIds.FreeChips,
            EcoScalingFeatureIds.DailySpin
        );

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
                EcoScalingGroupId = EcoScalingIds.LeagueScalingGroupId,
                Divisions = [.. Enumerable.Range(0, Bonuses.Length).Select(Division)],
            },
        ];

    private static LeagueDivisionDefinition Division(int division) =>
        new()
        {
            ParticipantCount = BucketSize,
            PromotionPercentage = division == Bonuses.Length - 1 ? 0 : 20,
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
