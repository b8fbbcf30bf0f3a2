using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Play;

/// <summary>A play turn begins.</summary>
public sealed class PlayStartedMessageValue : IGameServerMessageValue
{
    /// <summary>The receiving player's hand.</summary>
    public List<SimSkatPlayAction> CardsOnHand { get; set; } = [];
}
