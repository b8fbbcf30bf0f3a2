using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Skat.Messages.Game;

/// <summary>The dealer begins to deal.</summary>
public sealed class DealStartedMessageValue : IGameServerMessageValue;
