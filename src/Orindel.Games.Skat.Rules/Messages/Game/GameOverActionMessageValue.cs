using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Game;

/// <summary>The game is over.</summary>
public sealed class GameOverActionMessageValue : IGameServerMessageValue;
