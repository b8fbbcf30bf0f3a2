using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Shared.Skat.Messages.Play;

/// <summary>A play turn begins.</summary>
public sealed class PlayStartedMessageValue : IGameServerMessageValue
{
    /// <summary>The receiving player's hand.</summary>
    public List<SimSkatPlayAction> CardsOnHand { get; set; } = [];
}
