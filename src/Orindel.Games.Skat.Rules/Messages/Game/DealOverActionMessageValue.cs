using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Game;

/// <summary>The deal is over.</summary>
public sealed class DealOverActionMessageValue : IGameServerMessageValue;
