using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Game;

/// <summary>Every player is ready.</summary>
public sealed class GameReadyActionMessageValue : IGameServerMessageValue;
