/*
 * Checks the shared rules for league divisions, daily bonuses, season results, club strength and
 * member activity. Each test builds a plain definition or document in memory, calls one rule on it
 * and compares the result. Where age or the calendar day matters, the fixed `Now` is handed to the
 * call, so the outcome doesn't hang on the machine's clock.
 */
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Documents;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Shared.Tests.Features;

public sealed class LeagueAndClubTests
{
    private static readonly DateTime Now = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The minimum of standing places is met at the cost of demotion, not promotion. With 10
    /// players, 20 % promotes 2 and the 8 left are under the minimum of 10, so nobody goes down.
    /// With 30 players, 15 % is 4.5 and demotes 5.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 15, 10, 6, 19, 5)]
    [InlineData(10, 20, 15, 10, 2, 8, 0)]
    [InlineData(20, 15, 15, 1, 3, 14, 3)]
    [InlineData(5, 20, 20, 4, 1, 4, 0)]
    public void PromotionZones(
        int participants,
        int promoted,
        int demoted,
        int minStanding,
        int up,
        int standing,
        int down
    )
    {
        var division = new LeagueDivisionDefinition
        {
            PromotionPercentage = promoted,
            DemotionPercentage = demoted,
            MinStandingPositions = minStanding,
        };

        Assert.Equal(
            [
                .. Enumerable.Repeat(PromotionStatus.Up, up),
                .. Enumerable.Repeat(PromotionStatus.Standing, standing),
                .. Enumerable.Repeat(PromotionStatus.Down, down),
            ],
            Enumerable.Range(0, participants).Select(rank => division.GetPromotionStatus(rank, participants))
        );
    }

    /// <summary>
    /// 25 % of 50 is 12.5 and gives 12, while 50 % of 27 is 13.5 and gives 14.
    /// </summary>
    [Theory]
    [InlineData(25, 50, 12)]
    [InlineData(50, 27, 14)]
    public void TheBonusRoundsHalfToEven(int percentage, int score, int bonus) =>
        Assert.Equal(
            bonus,
            new ParticipantInfoDailyBonus { BonusPercentage = percentage, DailyScore = score }.GetBonusScore()
        );

    [Fact]
    public void OnlyTheLastFourResultsAreKept()
    {
        var participant = new ParticipantInfo();
        for (var season = 1; season <= 5; season++)
            participant.AddSeasonResult(new() { Season = season });

        Assert.Equal([2, 3, 4, 5], participant.PendingSeasonResults.Select(result => result.Season));
    }

    [Theory]
    [InlineData(6, 25, 777)]
    [InlineData(8, 25, 1000)]
    [InlineData(8, 5, 200)]
    [InlineData(8, 0, 0)]
    public void AClubsStrengthFollowsItsMembersAfterAWeek(int daysOld, int members, long strength)
    {
        var club = new ClubInstance
        {
            ClubCreationStrength = 777,
            ClubCreationTs = Timestamp.FromDateTime(Now.AddDays(-daysOld)),
        };

        // The 25 is the divisor, whatever the number of members: 5 members of 1000 points make
        // 5000 / 25 = 200. At six days old the club still shows its creation strength.
        club.UpdateClubStrength(
            Enumerable
                .Range(0, members)
                .ToDictionary(i => $"{i}", _ => new ClubMemberVolatileInfo { AvgWeeklyPoints = 1000 }),
            25,
            Now
        );

        Assert.Equal(strength, club.GetClubStrength());
    }

    [Theory]
    [InlineData(0, 15)]
    [InlineData(1, 5)]
    [InlineData(365, 5)] // the same day of another year
    public void DailyPointsStartAgainOnAnotherDay(int daysLater, long points)
    {
        var member = new ClubMemberVolatileInfo();
        member.RefreshLastActiveTs(0, 10, Now);
        member.RefreshLastActiveTs(0, 5, Now.AddDays(daysLater));

        Assert.Equal(points, member.DailyPoints);
    }
}
