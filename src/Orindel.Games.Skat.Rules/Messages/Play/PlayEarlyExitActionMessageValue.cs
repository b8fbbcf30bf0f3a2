using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Play;

/// <summary>The round ended before its last trick.</summary>
public sealed class PlayEarlyExitActionMessageValue : IGameServerMessageValue;
