using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Announcing;

/// <summary>A player chose to play from the hand or to take the skat.</summary>
public sealed class AnnouncingHandGameActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }

    /// <summary>Each player's decision by player index; Unknown while undecided.</summary>
    public SimSkatAnnounceHandGameAction[] AnnouncedHandGame { get; set; } =
    [
        SimSkatAnnounceHandGameAction.Unknown,
        SimSkatAnnounceHandGameAction.Unknown,
        SimSkatAnnounceHandGameAction.Unknown,
    ];

    /// <summary>The receiving player's hand after the decision.</summary>
    public List<SimSkatPlayAction> CardsOnHand { get; set; } = [];
    public SkatCoreGameTakeSkatInfo TakeSkatInfo { get; set; } = new();
}
