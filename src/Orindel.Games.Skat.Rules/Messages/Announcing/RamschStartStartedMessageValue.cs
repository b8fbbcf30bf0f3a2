using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Announcing;

/// <summary>A Ramsch round begins.</summary>
public sealed class RamschStartStartedMessageValue : IGameServerMessageValue
{
    /// <summary>False for a Ramsch round that the rules forced.</summary>
    public bool AllPassedInBiddingPhase { get; set; }
}
