using Orindel.Server.Hubs;
using Orindel.Server.Matches.Refereeing;

namespace Orindel.Server.Matches;

/// <summary>What the host knows of one seat besides the game. None of it outlives the process.</summary>
internal sealed class Seat(int index)
{
    public int Index => index;
    public ClientChannel? Channel { get; set; }

    /// <summary>The next step to send; null until the client has said where it stands.</summary>
    public int? NextStep { get; set; }

    /// <summary>The steps below this are replayed at once, as the client catches up after rejoining.</summary>
    public int CatchUpBefore { get; set; }
    public int TurnsMissedInARow { get; set; }
    public TurnTime? LastMissedTurn { get; set; }

    /// <summary>Moves sent in the turn <see cref="CountedTurn"/>.</summary>
    public int MessagesThisTurn { get; set; }
    public TurnTime? CountedTurn { get; set; }
}
