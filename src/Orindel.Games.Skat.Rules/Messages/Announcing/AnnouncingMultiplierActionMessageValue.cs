using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Announcing;

/// <summary>The declarer announced schneider, schwarz, ouvert or nothing.</summary>
public sealed class AnnouncingMultiplierActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }

    /// <summary>Shown face up when the game is ouvert.</summary>
    public List<SimSkatPlayAction> SoloPlayerCards { get; set; } = [];
    public int SoloPlayerIndex { get; set; } = -3;
    public SimSkatAnnounceMultiplierAction AnnouncedMultiplier { get; set; }
}
