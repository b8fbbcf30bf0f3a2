/*
 * Carries one player's answer to a claim of the rest, together with any hand that is laid open.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Play;

/// <summary>A player answered an opponent's claim of the rest.</summary>
public sealed class PlayTeamPlayOpenActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
    public SimSkatPlayAction PlayAction { get; set; }
    /// <summary>
    /// The default of -3 matches no player index, so it marks that no hand is open.
    /// </summary>
    public int OpenedPlayerIndex { get; set; } = -3;
    public List<SimSkatPlayAction> OpenedPlayerCards { get; set; } = [];
}
