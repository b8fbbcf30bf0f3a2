using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Announcing;

/// <summary>The declarer is asked whether to answer contra with re.</summary>
public sealed class AnnouncingReStartedMessageValue : IGameServerMessageValue
{
    public int RequestPlayerIndex { get; set; }
}
