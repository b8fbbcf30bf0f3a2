/*
 * Pairs the player's index with the choice made; contra and re share one action type.
 */
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Shared.Skat.Messages.Announcing;

/// <summary>An opponent said contra, or passed.</summary>
public sealed class AnnouncingContraActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
    public SimSkatAnnounceContraReAction ContraAction { get; set; }
}
