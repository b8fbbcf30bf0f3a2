/*
 * Carries the card moves of a draw pile reshuffle, in list order.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Rummy.Messages.Server;

public sealed class DrawPileReshuffledMessageValue : IGameServerMessageValue
{
    public List<MoveCardAction> ReshuffledCardActions { get; set; } = [];
}
