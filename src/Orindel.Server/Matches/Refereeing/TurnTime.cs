namespace Orindel.Server.Matches.Refereeing;

/// <summary>The time allowed for one turn, shared by the steps of that turn.</summary>
public sealed class TurnTime(DateTime start, TimeSpan limit)
{
    /// <summary>How long after the deadline that a client counts to a move is still taken.</summary>
    public static readonly TimeSpan LastCall = TimeSpan.FromSeconds(1);

    /// <summary>What is left at least of the turn of a player who comes back in it: enough to draw and discard.</summary>
    public static readonly TimeSpan LeftOnReturn = TimeSpan.FromSeconds(20);

    /// <summary>Moves when a stored match is taken up again.</summary>
    public DateTime Start { get; internal set; } = start;
    public TimeSpan Limit => limit;

    /// <summary>What the client counts down to.</summary>
    public DateTime Deadline => Start + limit;

    /// <summary>Until when the client may still send its move; the server moves for the player after it.</summary>
    public DateTime NextTimeStamp => Deadline + LastCall;

    /// <summary>The same turn, lasting until at least <see cref="LeftOnReturn"/> after the given time.</summary>
    public TurnTime RenewedAt(DateTime time) =>
        time + LeftOnReturn <= Deadline ? this : new(Start, time + LeftOnReturn - Start);
}
