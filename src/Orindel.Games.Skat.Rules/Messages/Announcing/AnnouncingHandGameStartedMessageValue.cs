using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Announcing;

/// <summary>The declarer is to choose between hand game and skat.</summary>
public sealed class AnnouncingHandGameStartedMessageValue : IGameServerMessageValue;
