using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Skat.Messages.Play;

/// <summary>The round ended before its last trick.</summary>
public sealed class PlayEarlyExitActionMessageValue : IGameServerMessageValue;
