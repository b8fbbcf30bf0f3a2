using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Skat.Messages.Announcing;

/// <summary>The declarer is to choose between hand game and skat.</summary>
public sealed class AnnouncingHandGameStartedMessageValue : IGameServerMessageValue;
