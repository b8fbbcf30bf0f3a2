/*
 * Maps each pebbles message key to the command that copies the message's values into
 * PebblesClientModel. The base command's Execute runs Apply first and publishes HeapChanged last,
 * so a listener that redraws on it reads a model already up to date. MostTaken opens with the
 * local player's turn and closes with the next take.
 */
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Games.Pebbles.Tests.Messages;

namespace Orindel.Games.Pebbles.Tests.Table;

/// <summary>The table of server-message keys and the command of each.</summary>
public sealed class PebblesServerMessageConfig : IServerMessageConfig
{
    public void BindMessageKeys(MessageMapper messageMapper)
    {
        messageMapper.BindMessageKey(PebblesMessageKeys.GameSetup).ToCommand<GameSetupCommand>();
        messageMapper.BindMessageKey(PebblesMessageKeys.TurnStarted).ToCommand<TurnStartedCommand>();
        messageMapper.BindMessageKey(PebblesMessageKeys.Taken).ToCommand<TakenCommand>();
        messageMapper.BindMessageKey(PebblesMessageKeys.GameOver).ToCommand<GameOverCommand>();
    }
}

public abstract class PebblesCommand<T> : ServerMessageCommand<T>
    where T : class, Shared.CoreGame.Messages.IGameServerMessageValue
{
    [Inject]
    protected PebblesClientModel Model { get; private set; } = null!;

    /// <summary>
    /// Sealed, so a subclass fills in Apply but cannot drop the HeapChanged that follows it. The
    /// model changes in one go whatever isInstant says.
    /// </summary>
    public sealed override void Execute(bool isInstant)
    {
        Apply();
        MessageBus.Publish(new PebblesBusMessages.HeapChanged());
    }

    protected abstract void Apply();
}

public sealed class GameSetupCommand : PebblesCommand<GameSetupMessageValue>
{
    protected override void Apply()
    {
        (Model.NumberOfPlayers, Model.LocalPlayerIndex, Model.Left) = (
            Data.NumberOfPlayers,
            Data.LocalPlayerIndex,
            Data.Left
        );
        MessageBus.Publish(MessageCommandUtils.CreateGameSetupReceivedBusMessage(MatchModel, Model));
    }
}

public sealed class TurnStartedCommand : PebblesCommand<TurnStartedMessageValue>
{
    protected override void Apply()
    {
        Model.ActivePlayerIndex = Data.ActivePlayerIndex;
        // Relies on the index set just above, because IsLocalPlayerActive is asked about the new
        // turn. On another player's turn the 0 turns down every take.
        Model.MostTaken = Model.IsLocalPlayerActive ? Data.MostTaken : 0;
        MessageBus.Publish(
            new CoreGameBusMessages.ActivePlayerChanged(
                Data.ActivePlayerIndex,
                Model.IsLocalPlayerActive,
                Data.TimeStampNow,
                Data.TimeStampTimeOut
            )
        );
    }
}

public sealed class TakenCommand : PebblesCommand<TakenMessageValue>
{
    /// <summary>
    /// Left is the server's count rather than a subtraction made here, and 0 closes taking until
    /// the next turn starts.
    /// </summary>
    protected override void Apply() => (Model.Left, Model.MostTaken) = (Data.Left, 0);
}

public sealed class GameOverCommand : PebblesCommand<GameOverMessageValue>
{
    /// <summary>
    /// The index -1 leaves nobody on turn once the match is over.
    /// </summary>
    protected override void Apply()
    {
        (Model.Winner, Model.IsGameOver, Model.ActivePlayerIndex) = (Data.WinnerIndex, true, -1);
        MessageBus.Publish(new CoreGameBusMessages.ActivePlayerChanged());
    }
}
