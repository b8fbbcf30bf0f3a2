using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Backgammon.Messages.Client;

/// <summary>Takes back the last checker move of the turn.</summary>
public sealed class BackgammonUndoCheckerMoveMessageValue : IClientMessageValue;
