using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Tournaments;

/// <summary>The rules of a tournament. Ranks count from 0, reward places from 1.</summary>
public static class TournamentExtensions
{
    public static Tournament.State GetState(this Tournament? tournament, DateTime now) =>
        tournament switch
        {
            null => Tournament.State.Unknown,
            _ when now < tournament.TeaseTime => Tournament.State.Upcoming,
            _ when now < tournament.StartTime => Tournament.State.Teasing,
            _ when now > tournament.EndTime => Tournament.State.Ended,
            _ => Tournament.State.Running,
        };

    public static bool JoinPossible(this Tournament tournament, DateTime now) =>
        tournament.IsOpen(now, tournament.BufferTimeLastJoinInSeconds, tournament.LastJoinTime);

    public static bool RestartPossible(this Tournament tournament, DateTime now) => tournament.JoinPossible(now);

    public static bool GameStartPossible(this Tournament tournament, DateTime now) =>
        tournament.IsOpen(now, tournament.BufferTimeLastGameStartInSeconds, tournament.LastGameStartTime);

    public static int GetCurrentScore(this TournamentProgress progress) =>
        progress.GameProgresses.Sum(game => game.Score);

    public static bool HasAnyProgress(this TournamentProgress progress) =>
        progress.HasJoined && (progress.RestartCount > 0 || progress.GameProgresses.Count > 0);

    public static bool GetsPityPrize(this TournamentProgress progress, int rank) =>
        rank == -1 && progress.HasAnyProgress();

    /// <summary>A run counts toward the best once it is played to its last game; a start-over drops one that is not.</summary>
    public static bool IsRunCompleted(this TournamentProgress progress, int totalGames) =>
        progress.GameProgresses.Count >= totalGames;

    /// <summary>Whether a run played to its last game stands, the current one or one before a start-over.</summary>
    public static bool HasCompletedRun(this TournamentProgress progress, int totalGames) =>
        progress.BestCompletedScore != int.MinValue || progress.IsRunCompleted(totalGames);

    public static int GetBestScore(this TournamentProgress progress) =>
        progress.IsCurrentRunBest() ? progress.GetCurrentScore() : progress.BestCompletedScore;

    /// <summary>A restart that leaves no completed run leaves no best score until the next game.</summary>
    public static bool HasBestScore(this TournamentProgress progress) => progress.GetBestScore() != int.MinValue;

    /// <summary>How many games stand behind the best score: every game of the tournament when it is a completed run.</summary>
    public static int GetBestScoreGameCount(this TournamentProgress progress, int totalGames) =>
        progress.IsCurrentRunBest() ? progress.GameProgresses.Count : totalGames;

    public static int GetMaxRewardPlace(this TournamentDefinition definition) =>
        definition.Rewards.Select(range => range.MaxPlace).DefaultIfEmpty().Max();

    public static bool IsRankInRewardRange(this TournamentRewardRange range, int rank) =>
        range.MinPlace <= rank + 1 && rank + 1 <= range.MaxPlace;

    public static List<Item> GetScaledRewardForRank(this TournamentDefinition definition, int rank, int segment) =>
        definition.Rewards.FirstOrDefault(range => range.IsRankInRewardRange(rank)) is { } found
            ? Scale(found.Rewards, definition.Segments[segment])
            : [];

    public static List<Item> GetScaledPityPrize(this TournamentDefinition definition, int segment) =>
        Scale(definition.PityPrize, definition.Segments[segment]);

    /// <summary>The first segment whose band holds the value, or else the last.</summary>
    public static int GetSegmentForValue(this TournamentDefinition definition, long value)
    {
        var index = Array.FindIndex(
            definition.Segments,
            segment => segment.WeightMin <= value && value <= segment.WeightMax
        );
        return index < 0 ? definition.Segments.Length - 1 : index;
    }

    private static bool IsOpen(this Tournament tournament, DateTime now, int bufferSeconds, DateTime lastTime)
    {
        var limit = bufferSeconds != 0 ? tournament.EndTime.AddSeconds(-bufferSeconds) : lastTime;
        return tournament.StartTime <= now && now <= limit && now <= tournament.EndTime;
    }

    private static bool IsCurrentRunBest(this TournamentProgress progress) =>
        progress.RestartCount == 0
        || (progress.GameProgresses.Count > 0 && progress.GetCurrentScore() >= progress.BestCompletedScore);

    private static List<Item> Scale(ItemDefinition[] rewards, TournamentSegment segment) =>
        [
            .. rewards.Select(reward =>
                segment.TournamentRewardFactor.FirstOrDefault(factor => factor.ItemId == reward.Id) is { } scale
                    ? new Item(reward.Id, (long)MathF.Round(scale.Factor * reward.Amount))
                    : reward.ToItem()
            ),
        ];
}
