using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Announcing;

/// <summary>The opponents who may say contra are asked.</summary>
public sealed class AnnouncingContraStartedMessage : IGameServerMessageValue
{
    public List<int>? RequestPlayerIndices { get; set; }
}
