namespace Orindel.Shared.Profile;

/// <summary>A standing on a ladder of points.</summary>
public sealed class LevelRankInfo
{
    public int Rank { get; set; } = 1;
    public int Points { get; set; }
}
