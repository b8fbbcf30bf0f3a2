namespace Orindel.Server.Matches.Refereeing;

public enum Mover
{
    Player,
    Bot,

    /// <summary>The server, playing for a player whose time is up as the table's bot would.</summary>
    StandIn,
}

/// <summary>What a seat does in one go: one action or several, played all or none.</summary>
/// <param name="Actions">As the client sent them; they may be anything at all, and none for a malformed message.</param>
/// <param name="IsStale">The player moved without having seen the latest step.</param>
public sealed record Move(int Seat, IReadOnlyList<byte[]> Actions, Mover Mover, bool IsStale = false)
{
    public Move(int seat, byte[] action, Mover mover, bool isStale = false)
        : this(seat, [action], mover, isStale) { }

    /// <summary>The only action of a game that takes one at a time; empty for a move of none or several.</summary>
    public byte[] Action => Actions is [var only] ? only : [];

    /// <summary>How long into the turn the move was made, by the journal's times.</summary>
    public TimeSpan Thought { get; init; }
}
