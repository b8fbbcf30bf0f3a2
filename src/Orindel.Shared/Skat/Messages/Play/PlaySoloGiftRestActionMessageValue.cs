using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Shared.Skat.Messages.Play;

/// <summary>An opponent answered the declarer's offer of the rest.</summary>
public sealed class PlaySoloGiftRestActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
    public SimSkatPlayAction PlayAction { get; set; }
}
