using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Shared.Skat.Messages.Play;

/// <summary>The declarer claimed the rest, and lays the cards open.</summary>
public sealed class PlayRequestRestIsMineActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
    public int OpenedPlayerIndex { get; set; } = -3;
    public List<SimSkatPlayAction> OpenedPlayerCards { get; set; } = [];
}
