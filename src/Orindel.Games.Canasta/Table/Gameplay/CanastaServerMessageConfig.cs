/*
 * Declares how Canasta's messages plug into the shared frontend: one class ties each server
 * message key to the command type that handles it, the other names the client messages that show a
 * waiting sign.
 */
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Table.Commands;

namespace Orindel.Games.Canasta.Table.Gameplay;

public sealed class CanastaServerMessageConfig : IServerMessageConfig
{
    /// <summary>
    /// Each key is bound to exactly one command, so a new kind of server message needs its own line
    /// here as well as its command.
    /// </summary>
    public void BindMessageKeys(MessageMapper mapper)
    {
        mapper.BindMessageKey(CanastaGameServerMessageKey.GameSetup).ToCommand<CanastaGameSetupCommand>();
        mapper.BindMessageKey(CanastaGameServerMessageKey.RoundSetup).ToCommand<CanastaRoundSetupCommand>();
        mapper.BindMessageKey(CanastaGameServerMessageKey.TurnStarted).ToCommand<CanastaTurnStartedCommand>();
        mapper.BindMessageKey(CanastaGameServerMessageKey.CardDrawn).ToCommand<CanastaCardDrawnCommand>();
        mapper.BindMessageKey(CanastaGameServerMessageKey.CardDiscarded).ToCommand<CanastaCardDiscardedCommand>();
        mapper.BindMessageKey(CanastaGameServerMessageKey.MeldCreated).ToCommand<CanastaMeldCreatedCommand>();
        mapper.BindMessageKey(CanastaGameServerMessageKey.MeldExtended).ToCommand<CanastaMeldExtendedCommand>();
        mapper.BindMessageKey(CanastaGameServerMessageKey.RoundResult).ToCommand<CanastaRoundResultCommand>();
        mapper.BindMessageKey(CanastaGameServerMessageKey.InvalidRequest).ToCommand<CanastaInvalidRequestCommand>();
    }
}

/// <summary>The table shows that it waits for the server after the player's moves.</summary>
public sealed class CanastaLatencyIndicationMessageKeyProvider : BaseLatencyIndicationMessageKeyProvider
{
    /// <summary>
    /// The list is kept beside the client keys themselves, so a move gains or loses the waiting
    /// sign there, not here.
    /// </summary>
    protected override IReadOnlyList<string> ProvideMessageKeys() => CanastaClientMessageKey.LatencyIndicated;
}
