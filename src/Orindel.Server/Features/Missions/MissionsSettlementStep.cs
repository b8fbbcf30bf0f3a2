using Orindel.Server.Matches.Tickets;

namespace Orindel.Server.Features.Missions;

/// <summary>A finished match counts toward the player's tasks: the game, a win, the items it paid and the seat's feats.</summary>
internal sealed class MissionsSettlementStep : ISettlementStep
{
    public void Settle(Settlement settlement) =>
        new MissionsBook(settlement.Store, settlement.Player).Count(TaskCounter.Of(settlement));
}
