namespace Orindel.Frontend.Ui.Kit.RewardTiles;

/// <summary>The names are also those of a tile's layers.</summary>
public enum RewardTileCompletionState
{
    None,
    Unfinished,
    Completed,
    Collected,
    Locked,
}

public enum RewardProgressBarType
{
    Empty,
    Half,
    Full,
    Hidden,
}

public enum RewardTileType
{
    Generic,
    Event,
    Mission,
    Collection,
}
