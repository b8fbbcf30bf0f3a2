using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Skat.Messages.Game;

/// <summary>The deal is over.</summary>
public sealed class DealOverActionMessageValue : IGameServerMessageValue;
