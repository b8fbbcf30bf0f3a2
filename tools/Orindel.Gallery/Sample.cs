using Orindel.Shared.Games;

namespace Orindel.Gallery;

/// <summary>One picture of the gallery.</summary>
/// <param name="View">Its name, and that of its file.</param>
public abstract record Sample(string View)
{
    /// <summary>The games that have this view; none for a view of the kit, which every game has.</summary>
    public IReadOnlyList<GameId> Games { get; init; } = [];

    /// <summary>Seconds for animations to play out before the picture is taken.</summary>
    public double Settle { get; init; } = 1;

    /// <summary>Puts the view on a stage, hands that to <paramref name="shoot"/>, and clears up after it.</summary>
    public abstract void Pose(Studio studio, Action<HeadlessHost> shoot);
}

public static class SampleExtensions
{
    /// <summary>Names these games for every sample that names none.</summary>
    public static IEnumerable<Sample> For(this IEnumerable<Sample> samples, IReadOnlyList<GameId> games) =>
        samples.Select(sample => sample.Games.Count == 0 ? sample with { Games = games } : sample);
}
