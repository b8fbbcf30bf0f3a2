using Orindel.Shared.Games;

namespace Orindel.Gallery.Samples;

public static class RummySamples
{
    /// <summary>The games whose tables these samples show.</summary>
    public static IReadOnlyList<GameId> Games { get; } = [GameId.VivurOv, GameId.Romme];
}
