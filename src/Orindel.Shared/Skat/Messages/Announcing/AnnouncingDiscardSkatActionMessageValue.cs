using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Shared.Skat.Messages.Announcing;

/// <summary>The declarer put one card into the skat.</summary>
public sealed class AnnouncingDiscardSkatActionMessageValue : IGameServerMessageValue
{
    public SimSkatPlayAction Card { get; set; }
    public int PlayerIndex { get; set; }
}
