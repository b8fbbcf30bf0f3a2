using Orindel.Frontend.App.Localization;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Table.Commands;

/// <summary>
/// Runs one server message: updates the client model and tells the views by bus messages. It never animates by
/// itself.
/// </summary>
public abstract class BackgammonServerMessageCommand<T> : ServerMessageCommand<T>
    where T : class, IGameServerMessageValue
{
    [Inject]
    protected BackgammonClientModel Model { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    /// <summary>The step was replayed, as after a reconnect.</summary>
    protected bool IsRejoinStep => Model.LastAppliedStep is { MoveInstant: true };

    public override void Execute(bool isInstant) { }

    protected virtual void PreExecute(int activePlayerIndex) => Model.ActivePlayerIndex = activePlayerIndex;

    /// <summary>Tells the views the local stake and both balances; a missing entry counts as 0.</summary>
    protected void PublishBalances() => MessageBus.Publish(Balances());

    /// <summary>The local stake and both balances, a missing entry as 0; fails for a local seat without an opponent.</summary>
    protected BalanceAndStakeUpdated Balances()
    {
        var (local, opponent) = Model.BalancePair();
        return new(local?.Stake ?? 0, local?.Balance ?? 0, opponent?.Balance ?? 0);
    }
}
