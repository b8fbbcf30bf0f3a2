/*
 * Lists the card moves of a reshuffle; it carries no pile snapshots.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Rummy.Rules.Messages.Server;

public sealed class DrawPileReshuffledMessageValue : IGameServerMessageValue
{
    public List<MoveCardAction> ReshuffledCardActions { get; set; } = [];
}
