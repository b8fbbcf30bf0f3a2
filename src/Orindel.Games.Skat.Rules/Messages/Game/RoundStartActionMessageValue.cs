using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Game;

/// <summary>The round's start was confirmed.</summary>
public sealed class RoundStartActionMessageValue : IGameServerMessageValue;
