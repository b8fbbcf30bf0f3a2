using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Play;

/// <summary>The declarer claimed the rest, and lays the cards open.</summary>
public sealed class PlayRequestRestIsMineActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
    public int OpenedPlayerIndex { get; set; } = -3;
    public List<SimSkatPlayAction> OpenedPlayerCards { get; set; } = [];
}
