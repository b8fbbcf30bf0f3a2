using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Frontend.CoreGame.Dispatch;

public interface IMessageHandler
{
    /// <summary>Runs the command bound to the message's key. An empty text and an unbound key do nothing.</summary>
    void HandleGameServerMessage(string? jsonMessage, bool isInstant);

    /// <summary>The message's payload, read but not run: a game may look ahead at what a step will do.</summary>
    IGameServerMessageValue? Peek(string? jsonMessage);

    /// <param name="value">None for a message that is its key alone.</param>
    void SendClientMessage(string key, IClientMessageValue? value, int previousStepIndex);
}
