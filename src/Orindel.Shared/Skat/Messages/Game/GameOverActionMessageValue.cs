using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Skat.Messages.Game;

/// <summary>The game is over.</summary>
public sealed class GameOverActionMessageValue : IGameServerMessageValue;
