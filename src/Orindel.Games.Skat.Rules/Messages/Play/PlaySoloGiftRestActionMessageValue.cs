using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Play;

/// <summary>An opponent answered the declarer's offer of the rest.</summary>
public sealed class PlaySoloGiftRestActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
    public SimSkatPlayAction PlayAction { get; set; }
}
