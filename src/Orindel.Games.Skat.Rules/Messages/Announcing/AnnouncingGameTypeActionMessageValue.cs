/*
 * Carries the declarer's choice of game to the clients; both values have plain defaults, so the
 * sender must set each one.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Announcing;

/// <summary>The declarer named the game.</summary>
public sealed class AnnouncingGameTypeActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
    public SimSkatAnnounceGameTypeAction AnnouncedGameType { get; set; }
}
