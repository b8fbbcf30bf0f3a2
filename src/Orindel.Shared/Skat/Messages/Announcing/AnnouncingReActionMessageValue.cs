/*
 * Mirrors the contra message: the same action type, but held in ReAction, with the index of the
 * player.
 */
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Shared.Skat.Messages.Announcing;

/// <summary>The declarer said re, or passed.</summary>
public sealed class AnnouncingReActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
    public SimSkatAnnounceContraReAction ReAction { get; set; }
}
