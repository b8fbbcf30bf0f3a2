using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Backgammon.Messages.Server;

public sealed class BackgammonDoublingAcceptedMessageValue : IGameServerMessageValue;
