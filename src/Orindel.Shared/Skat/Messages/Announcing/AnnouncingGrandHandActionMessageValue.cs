using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Shared.Skat.Messages.Announcing;

/// <summary>A player of a forced Ramsch round took a grand hand, or let the Ramsch be.</summary>
public sealed class AnnouncingGrandHandActionMessageValue : IGameServerMessageValue
{
    public SimSkatAnnounceGrandHandAction AnnounceGrandHandAction { get; set; }
    public int PlayerIndex { get; set; }
    public SkatCoreGameTakeSkatInfo TakeSkatInfo { get; set; } = new();
    public int SoloPlayerIndex { get; set; } = -3;
}
