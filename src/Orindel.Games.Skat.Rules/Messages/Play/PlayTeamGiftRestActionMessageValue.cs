using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Play;

/// <summary>The partner answered an opponent's offer of the rest.</summary>
public sealed class PlayTeamGiftRestActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
    public SimSkatPlayAction PlayAction { get; set; }
}
