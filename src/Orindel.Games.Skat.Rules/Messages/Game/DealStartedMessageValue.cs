using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Game;

/// <summary>The dealer begins to deal.</summary>
public sealed class DealStartedMessageValue : IGameServerMessageValue;
