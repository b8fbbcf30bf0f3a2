namespace Orindel.Shared.Matchmaking.Tickets;

/// <summary>The table a player asks for, and the settings of the request.</summary>
public sealed class TicketData
{
    public string TableGroupId { get; set; } = null!;
    public string TableId { get; set; } = null!;

    /// <summary>Keyed by <see cref="TicketDataConstants"/>.</summary>
    public Dictionary<string, string> Data { get; set; } = [];

    public override string ToString() =>
        $"TicketData TableGroupId: {TableGroupId} TableId: {TableId} Data: {string.Join('\n', Data)}";
}
