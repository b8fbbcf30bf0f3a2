using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Matchmaking.Tables;

/// <summary>What the lobby's table list is asked to play or to show; it calls an effect's action once it has played it.</summary>
public static class TableMessages
{
    public sealed record TriggerTableUnlockAnimation(Action? CompleteAction) : IBusMessage;

    public sealed record TriggerZoomToTable(Action? CompleteAction) : IBusMessage;

    /// <summary>
    /// The table of a new level is to be uncovered by its animation, so it is covered again if the level itself reached
    /// the list first.
    /// </summary>
    public sealed record TableUnlockNoted : IBusMessage;
}
