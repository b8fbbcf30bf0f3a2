using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Client;

/// <summary>Takes back the last checker move of the turn.</summary>
public sealed class BackgammonUndoCheckerMoveMessageValue : IClientMessageValue;
