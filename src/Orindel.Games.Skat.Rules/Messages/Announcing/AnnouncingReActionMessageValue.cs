/*
 * Carries the declarer's answer to contra, in the same enum as the contra message, so the message
 * type tells them apart.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Announcing;

/// <summary>The declarer said re, or passed.</summary>
public sealed class AnnouncingReActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
    public SimSkatAnnounceContraReAction ReAction { get; set; }
}
