using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Backgammon.Messages.Client;

public sealed class BackgammonReplyDoublingMessageValue : IClientMessageValue
{
    public bool HasAcceptedDoubling;
}
