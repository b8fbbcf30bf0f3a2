namespace Orindel.Server.Matches.Refereeing;

public enum WaitKind
{
    Move,

    /// <summary>A move that is made at once for a player who is away.</summary>
    Formality,

    /// <summary>A result is on show. Letting the time run out is no sign of absence.</summary>
    Confirmation,
}

/// <param name="Thinking">How long a bot takes.</param>
public sealed record Wait(IReadOnlyList<int> Seats, WaitKind Kind, TimeSpan Thinking);
