namespace Orindel.Shared.Matchmaking.Tickets;

public sealed class Assignment
{
    /// <summary>Null until the ticket is matched.</summary>
    public string? MatchId { get; set; }
    public string? Error { get; set; }
}
