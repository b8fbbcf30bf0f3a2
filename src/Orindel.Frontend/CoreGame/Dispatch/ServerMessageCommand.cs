/*
 * Gives commands their message bus and match model, and the generic variant a typed payload.
 * MessageHandler calls Receive, injects the services, then calls Execute; until then these
 * properties are null.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Frontend.CoreGame.Dispatch;

/// <summary>A command made afresh for one message. It takes its services with <see cref="InjectAttribute"/>.</summary>
public abstract class ServerMessageCommand : ICommand
{
    [Inject]
    protected IMessageBus MessageBus { get; private set; } = null!;

    [Inject]
    protected MatchModel MatchModel { get; private set; } = null!;

    public abstract void Execute(bool isInstant);

    internal abstract void Receive(IGameServerMessageValue value);
}

public abstract class ServerMessageCommand<T> : ServerMessageCommand
    where T : class, IGameServerMessageValue
{
    protected T Data { get; private set; } = null!;

    /// <summary>
    /// A payload of another type fails this cast, before Execute runs.
    /// </summary>
    internal sealed override void Receive(IGameServerMessageValue value) => Data = (T)value;
}
