using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Client;

/// <summary>The player has finished placing checkers.</summary>
public sealed class BackgammonCheckersPlacedMessageValue : IClientMessageValue;
