namespace Orindel.Server.Matches.Refereeing;

/// <summary>The time allowed for one turn, shared by the steps of that turn.</summary>
public sealed class TurnTime(DateTime start, TimeSpan limit)
{
    /// <summary>Moves when a stored match is taken up again.</summary>
    public DateTime Start { get; internal set; } = start;
    public DateTime Deadline => Start + limit;
}
