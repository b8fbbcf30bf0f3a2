namespace Orindel.Server.Matches.Refereeing;

public enum Mover
{
    Player,
    Bot,

    /// <summary>The server, doing the least that is needed for a player whose time is up.</summary>
    StandIn,
}

/// <param name="IsStale">The player moved without having seen the latest step.</param>
public sealed record Move(int Seat, byte[] Action, Mover Mover, bool IsStale = false);
