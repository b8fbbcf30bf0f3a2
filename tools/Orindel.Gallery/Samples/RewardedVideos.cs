using Orindel.Shared.Games;

namespace Orindel.Gallery.Samples;

/// <summary>The games whose views offer a rewarded video; Backgammon's app has none of its own.</summary>
internal static class RewardedVideos
{
    public static IReadOnlyList<GameId> Games { get; } = [.. GameIds.Playable.Where(game => game != GameId.Backgammon)];
}
