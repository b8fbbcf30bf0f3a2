/*
 * Pairs the player's index with the game named; an index that isn't set reads as 0.
 */
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Shared.Skat.Messages.Announcing;

/// <summary>The declarer named the game.</summary>
public sealed class AnnouncingGameTypeActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
    public SimSkatAnnounceGameTypeAction AnnouncedGameType { get; set; }
}
