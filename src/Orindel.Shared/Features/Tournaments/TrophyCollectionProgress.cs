namespace Orindel.Shared.Features.Tournaments;

/// <summary>A player's trophies; the server writes it, and every player may read it.</summary>
public sealed class TrophyCollectionProgress
{
    public List<TrophyProgress> Trophies { get; set; } = [];
}

public sealed class TrophyProgress
{
    public string TrophyId { get; set; } = "";

    /// <summary>The best tournament rank reached with the trophy, from 0; -1 for none.</summary>
    public int HighestRank { get; set; } = -1;

    public TrophyLevel TrophyLevel { get; set; } = new();
}

/// <summary>Level 1 is locked: the first level earned is 2, which screens show as 1.</summary>
public sealed class TrophyLevel
{
    public int Level { get; set; } = 1;
    public int Points { get; set; }
}
