using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;

namespace Orindel.Server.GameDesign.Tournaments;

/// <summary>
/// The tournaments that every game runs: a daily cup of two games, teased the evening before, and the trophy it plays
/// for. A game that has its own states them in its design.
/// </summary>
internal static class TournamentDesign
{
    public const string TableGroupId = "ListTournament";
    public const string DailyCup = "daily_cup";
    public const string DailyTrophy = "trophy_daily_cup";
    public static readonly TimeSpan Tease = TimeSpan.FromHours(6);
    public static readonly TimeSpan Length = TimeSpan.FromDays(1);

    public static TournamentDefinition[] Create() =>
        [
            new()
            {
                Id = DailyCup,
                TableGroupId = TableGroupId,
                MinLevel = 14,
                MaxRestarts = 2,
                AbortMatchPoints = 0,
                // A player is given a segment while the cup is teased, before the level lets them join: the first
                // segment takes every level below the second, for none matching means the last.
                Segments =
                [
                    Segment(0, 29, entry: 2_000, restart: 1_000, factor: 1),
                    Segment(30, 59, entry: 10_000, restart: 5_000, factor: 4),
                    Segment(60, int.MaxValue, entry: 50_000, restart: 25_000, factor: 15),
                ],
                Games = [new() { Rounds = 1, Rewards = WonGame }, new() { Rounds = 1, Rewards = WonGame }],
                Rewards = [Range(1, 1, 20_000), Range(2, 3, 10_000), Range(4, 10, 5_000), Range(11, 50, 2_500)],
                PityPrize = [new(ItemConstants.SC, 500)],
            },
        ];

    /// <summary>A won game brings the trophy some points, which fly to it, and a few chips.</summary>
    private static ItemDefinition[] WonGame => [new(ItemConstants.TournamentTrophy, 5), new(ItemConstants.SC, 500)];

    public static TrophyDefinition[] Trophies() =>
        [
            new()
            {
                TrophyId = DailyTrophy,
                TrophyCollectionId = TrophyCollectionIds.Tournaments,
                Levels = [Level(10, 0), Level(20, 2_000), Level(40, 5_000), Level(80, 10_000), Level(0, 25_000)],
            },
        ];

    /// <summary>The cups that end between a day ago and a week ahead, one a day, each starting at midnight UTC.</summary>
    public static IEnumerable<TournamentScheduleDefinition> Rotation(DateTime now)
    {
        var today = now.Date;
        for (var day = -1; day <= 7; day++)
        {
            var start = today.AddDays(day);
            var end = start + Length;
            if (end < now - TimeSpan.FromDays(1) || end > now + TimeSpan.FromDays(7))
                continue;
            yield return new()
            {
                DefinitionId = DailyCup,
                TrophyId = DailyTrophy,
                TeaseTime = start - Tease,
                StartTime = start,
                EndTime = end,
                BufferTimeLastGameStartInSeconds = 900,
                BufferTimeLastJoinInSeconds = 3_600,
            };
        }
    }

    private static TournamentSegment Segment(int min, int max, long entry, long restart, float factor) =>
        new()
        {
            WeightMin = min,
            WeightMax = max,
            EntryCost = [new(ItemConstants.SC, entry)],
            RestartCost = [new(ItemConstants.SC, restart)],
            TournamentRewardFactor = [new() { ItemId = ItemConstants.SC, Factor = factor }],
        };

    private static TournamentRewardRange Range(int min, int max, long chips) =>
        new()
        {
            MinPlace = min,
            MaxPlace = max,
            Rewards = [new(ItemConstants.SC, chips)],
        };

    private static TrophyLevelDefinition Level(int points, long chips) =>
        new() { PointsToNextLevel = points, Rewards = chips > 0 ? [new(ItemConstants.SC, chips)] : [] };
}
