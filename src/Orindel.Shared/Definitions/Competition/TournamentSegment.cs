namespace Orindel.Shared.Definitions.Competition;

/// <summary>The costs and reward factors for an inclusive band of player weights.</summary>
public sealed class TournamentSegment
{
    public int WeightMin { get; set; }
    public int WeightMax { get; set; }
    public ItemDefinition[] EntryCost { get; set; } = [];
    public ItemDefinition[] RestartCost { get; set; } = [];
    public TournamentRewardFactor[] TournamentRewardFactor { get; set; } = [];
}

public sealed class TournamentRewardFactor
{
    public string ItemId { get; set; } = "";
    public float Factor { get; set; }
}
