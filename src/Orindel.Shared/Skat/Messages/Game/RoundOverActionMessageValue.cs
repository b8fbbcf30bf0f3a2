using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Skat.Messages.Game;

/// <summary>The round's result was confirmed.</summary>
public sealed class RoundOverActionMessageValue : IGameServerMessageValue;
