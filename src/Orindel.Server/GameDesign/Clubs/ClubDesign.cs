/*
 * Builds the club settings and the clubs' weekly league as plain definitions. Create gives the
 * single set of club rules, while League lays out the competition by calling Division for the
 * indexes 0 to 3, lowest first. Division in turn calls Range for each band of ranks, and the
 * division index passed down decides both who can move and how many chips are paid.
 */
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;

namespace Orindel.Server.GameDesign.Clubs;

/// <summary>
/// Clubs of 25 and their weekly league: four divisions of twenty clubs, a fifth rising and a fifth falling. A member
/// qualifies for the season's reward with the club points they brought in.
/// </summary>
internal static class ClubDesign
{
    public const int MaxMembers = ClubsConstants.ClubDefaultMaxMembers;
    /// <summary>
    /// The last reward range ends at this number minus one, so it must stay at 11 or more, or that
    /// range would end before it starts.
    /// </summary>
    public const int BucketSize = 20;
    public const int MinPointsForReward = 10;

    public static ClubDefinition[] Create() =>
        [
            new()
            {
                MaxMemberAmount = MaxMembers,
                KickInactiveUserInHours = 24 * 14,
                ClubPointsToChipRatio = 10,
                ClubMessageAmountLimit = 50,
                ClubMaintenanceHourUtc = 0,
                ClubStrengthSegments =
                [
                    new()
                    {
                        // The strength segments join without gap or overlap: each minimum is the
                        // previous maximum plus one, and the last runs to int.MaxValue. Moving one
                        // bound means moving its neighbour too.
                        MinStrength = 0,
                        MaxStrength = 999,
                        MinClubAmountForAutoJoin = 3,
                    },
                    new()
                    {
                        MinStrength = 1_000,
                        MaxStrength = 4_999,
                        MinClubAmountForAutoJoin = 3,
                    },
                    new()
                    {
                        MinStrength = 5_000,
                        MaxStrength = int.MaxValue,
                        MinClubAmountForAutoJoin = 3,
                    },
                ],
                ClubMessageCreationCooldown =
                [
                    new() { MessageType = nameof(ClubMessageType.TopContributor), CooldownInHours = 12 },
                    new() { MessageType = nameof(ClubMessageType.LeagueTopPush3), CooldownInHours = 24 },
                    new() { MessageType = nameof(ClubMessageType.LeagueTopPush5), CooldownInHours = 24 },
                ],
            },
        ];

    /// <summary>
    /// The count of divisions given here is tied to Division, which treats index 3 as the top;
    /// adding a division means changing both.
    /// </summary>
    public static LeagueDefinition League() =>
        new()
        {
            LeagueId = LeagueIds.Clubs,
            CountItem = ItemConstants.ClubLeaguePoint,
            Runtime = 7,
            StartDay = DayOfWeek.Monday,
            StartHourUtc = 0,
            // The bonus grows with the club's tasks reached on one day.
            DailyBonusPercentages =
            [
                new() { DailyBonusAmount = 1, DailyBonusPercentage = 5 },
                new() { DailyBonusAmount = 5, DailyBonusPercentage = 10 },
                new() { DailyBonusAmount = 10, DailyBonusPercentage = 20 },
                new() { DailyBonusAmount = 20, DailyBonusPercentage = 30 },
            ],
            Divisions = [.. Enumerable.Range(0, 4).Select(Division)],
        };

    /// <summary>
    /// The lowest division demotes nobody and the highest promotes nobody. Elsewhere 20 percent of
    /// 20 clubs is 4. Ranks count from zero, and the four ranges together cover 0 to 19 once each.
    /// </summary>
    private static LeagueDivisionDefinition Division(int division) =>
        new()
        {
            ParticipantCount = BucketSize,
            PromotionPercentage = division == 3 ? 0 : 20,
            DemotionPercentage = division == 0 ? 0 : 20,
            MinStandingPositions = 1,
            MinScoreForRewardQualification = MinPointsForReward,
            RewardRanges =
            [
                Range(0, 0, 3_000, division),
                Range(1, 2, 1_500, division),
                Range(3, 9, 750, division),
                Range(10, BucketSize - 1, 250, division),
            ],
        };

    /// <summary>
    /// Both bounds are inclusive. The shift doubles the chips with each division: first place earns
    /// 3,000 in division 0, 6,000 in division 1 and 24,000 in division 3.
    /// </summary>
    private static LeagueRewardRange Range(int first, int last, long chips, int division) =>
        new()
        {
            RankMin = first,
            RankMax = last,
            Rewards = [new ItemDefinition(ItemConstants.SC, chips << division)],
        };
}
