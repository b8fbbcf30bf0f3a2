using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Shared.Skat.Messages.Announcing;

/// <summary>The declarer announced schneider, schwarz, ouvert or nothing.</summary>
public sealed class AnnouncingMultiplierActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }

    /// <summary>Shown face up when the game is ouvert.</summary>
    public List<SimSkatPlayAction> SoloPlayerCards { get; set; } = [];
    public int SoloPlayerIndex { get; set; } = -3;
    public SimSkatAnnounceMultiplierAction AnnouncedMultiplier { get; set; }
}
