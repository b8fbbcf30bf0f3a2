/*
 * Bus messages about table modifiers. ProgressUpdated carries no data, so a receiver has to ask
 * the service for the new state.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Frontend.Matchmaking.TableModifiers;

public static class TableModsMessages
{
    public sealed record ProgressUpdated : IBusMessage;

    /// <summary>The onboarding of a started modifier begins.</summary>
    public sealed record TableModsActivated : IBusMessage;

    public sealed record TableModsStartScreenConfirmed(TableModsTableSetupProgress TableSetupProgress) : IBusMessage;
}
