using Orindel.Shared.CoreGame;

namespace Orindel.Server.Matches.Refereeing;

/// <summary>The time allowed for one turn, shared by the steps of that turn.</summary>
/// <param name="full">What the turn gives a player who is there; the limit unless the player is away.</param>
public sealed class TurnTime(DateTime start, TimeSpan limit, TimeSpan? full = null, bool isAsking = false)
{
    /// <summary>How long after the deadline that a client counts to a move is still taken.</summary>
    public static readonly TimeSpan LastCall = CoreGameConstants.LastCall;

    /// <summary>Moves when a stored match is taken up again.</summary>
    public DateTime Start { get; internal set; } = start;
    public TimeSpan Limit => limit;

    /// <summary>What the turn gives a player who is there.</summary>
    public TimeSpan Full => full ?? limit;

    /// <summary>The turn has run out, and waits for the answer of a player who is asked whether they are there.</summary>
    public bool IsAsking => isAsking;

    /// <summary>What the client counts down to.</summary>
    public DateTime Deadline => Start + limit;

    /// <summary>Until when the client may still send its move; the server moves for the player after it.</summary>
    public DateTime NextTimeStamp => Deadline + LastCall;

    /// <summary>
    /// The same turn for a player who has come back in it: from the given time on, a whole turn of a player who is
    /// there, unless more than that is left already.
    /// </summary>
    public TurnTime RenewedAt(DateTime time) => time + Full <= Deadline ? this : new(time, Full);

    /// <summary>The same turn, held for the given time more for a player who is asked whether they are there.</summary>
    public TurnTime HeldFor(DateTime time, TimeSpan wait) => new(time, wait, Full, isAsking: true);
}
