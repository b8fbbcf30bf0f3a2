/*
 * Opens a player's turn with its start, its deadline and the draws on offer.
 */
using System.ComponentModel;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Rummy.Rules.Messages.Server;

public sealed class TurnStartedMessageValue : IGameServerMessageValue
{
    /// <summary>
    /// Assign it for seat 0 too; the attribute sets nothing.
    /// </summary>
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; }
    public DateTime TimeStampNow { get; set; }
    public DateTime TimeStampTimeOut { get; set; }
    public List<DrawCardAction>? DrawCardActions { get; set; }
    public bool IsFirstDiscard { get; set; }
}
