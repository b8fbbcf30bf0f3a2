namespace Orindel.Shared.Definitions.Tables;

/// <summary>One table of the lobby. Each game derives its own.</summary>
public class TableDefinition
{
    public string TableId { get; set; } = "";

    /// <summary>The table's look, counted from 0.</summary>
    public int TableTier { get; set; }

    /// <summary>Laid over the group's ticket data.</summary>
    public Dictionary<string, string> TableTicketData { get; set; } = [];
    public int UnlockLevel { get; set; }
    public float Commission { get; set; }
    public string? LeaguePointItem { get; set; }
    public float LeaguePointFactor { get; set; }
    public ItemDefinition[] EntryCost { get; set; } = [];

    /// <summary>The rewards by place, the winner's first.</summary>
    public List<ItemDefinition[]> Rewards { get; set; } = [];

    /// <summary>The chips a player needs for the table to count as available.</summary>
    public int TableValue { get; set; }
}
