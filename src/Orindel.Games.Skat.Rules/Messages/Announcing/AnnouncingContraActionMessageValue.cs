/*
 * Carries one seat's contra decision; PlayerIndex defaults to 0, which is a real seat, so the
 * sender must set it.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Announcing;

/// <summary>An opponent said contra, or passed.</summary>
public sealed class AnnouncingContraActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
    public SimSkatAnnounceContraReAction ContraAction { get; set; }
}
