using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Play;

/// <summary>The declarer gave up the rest.</summary>
public sealed class PlayGiftRestActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
}
