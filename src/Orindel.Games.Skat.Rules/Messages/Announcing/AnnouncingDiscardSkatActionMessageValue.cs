using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Announcing;

/// <summary>The declarer put one card into the skat.</summary>
public sealed class AnnouncingDiscardSkatActionMessageValue : IGameServerMessageValue
{
    public SimSkatPlayAction Card { get; set; }
    public int PlayerIndex { get; set; }
}
