using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Matchmaking.Tables;

/// <summary>Effects asked of the lobby's table list, which calls the action when it has played them.</summary>
public static class TableMessages
{
    public sealed record TriggerTableUnlockAnimation(Action? CompleteAction) : IBusMessage;

    public sealed record TriggerZoomToTable(Action? CompleteAction) : IBusMessage;
}
