using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Skat.Messages.Play;

/// <summary>The declarer gave up the rest.</summary>
public sealed class PlayGiftRestActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
}
