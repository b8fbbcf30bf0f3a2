using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Announcing;

/// <summary>A player of a forced Ramsch round took a grand hand, or let the Ramsch be.</summary>
public sealed class AnnouncingGrandHandActionMessageValue : IGameServerMessageValue
{
    public SimSkatAnnounceGrandHandAction AnnounceGrandHandAction { get; set; }
    public int PlayerIndex { get; set; }
    public SkatCoreGameTakeSkatInfo TakeSkatInfo { get; set; } = new();
    public int SoloPlayerIndex { get; set; } = -3;
}
