using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Shared.Skat.Messages.Play;

/// <summary>An opponent answered the declarer's claim of the rest.</summary>
public sealed class PlaySoloRestIsMineActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
    public int SoloPlayerIndex { get; set; }
    public SimSkatPlayAction PlayAction { get; set; }
}
