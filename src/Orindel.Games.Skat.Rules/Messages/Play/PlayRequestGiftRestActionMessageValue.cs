using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Play;

/// <summary>A player offered to give up the rest.</summary>
public sealed class PlayRequestGiftRestActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }

    /// <summary>The step announces no change of the current player.</summary>
    public bool IsHidden { get; set; }
}
