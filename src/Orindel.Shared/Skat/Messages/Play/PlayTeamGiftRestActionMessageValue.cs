using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Shared.Skat.Messages.Play;

/// <summary>The partner answered an opponent's offer of the rest.</summary>
public sealed class PlayTeamGiftRestActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
    public SimSkatPlayAction PlayAction { get; set; }
}
