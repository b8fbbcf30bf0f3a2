using Orindel.Shared.Games;

namespace Orindel.Gallery;

/// <summary>One picture of the gallery.</summary>
/// <param name="View">Its name, and that of its file.</param>
public abstract record Sample(string View)
{
    /// <summary>The only game that has this view; null if all have it.</summary>
    public GameId? Game { get; init; }

    /// <summary>Seconds for animations to play out before the picture is taken.</summary>
    public double Settle { get; init; } = 1;

    /// <summary>Puts the view on a stage, hands that to <paramref name="shoot"/>, and clears up after it.</summary>
    public abstract void Pose(Studio studio, Action<HeadlessHost> shoot);
}
