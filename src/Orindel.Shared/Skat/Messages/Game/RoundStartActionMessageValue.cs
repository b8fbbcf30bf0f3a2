using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Skat.Messages.Game;

/// <summary>The round's start was confirmed.</summary>
public sealed class RoundStartActionMessageValue : IGameServerMessageValue;
