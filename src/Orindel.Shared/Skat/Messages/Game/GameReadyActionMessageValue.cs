using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Skat.Messages.Game;

/// <summary>Every player is ready.</summary>
public sealed class GameReadyActionMessageValue : IGameServerMessageValue;
