using Orindel.Server.Functions;
using Orindel.Server.Matches.Tickets;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Server.Features.Stickers;

/// <summary>
/// A table may add one sticker pack to the winner's rewards, drawn as the ticket is issued, while the player holds a
/// running season. The ticket's rewards then pay it, through the season's inventory.
/// </summary>
internal sealed class StickerTableDropStep : ISettlementStep
{
    private const int Resolution = 1_000_000;

    public void Issue(Call call, Ticket ticket)
    {
        var book = new StickerBook(call);
        if (book.RunningSeason is null || !ticket.PotentialTicketRewards.TryGetValue("0", out var winner))
            return;
        var chances = book.Config.StickerTableDrops.Value.GetStickerPackDropChances(
            ticket.TicketData.TableGroupId,
            ticket.TicketData.TableId
        );
        if (chances?.ToArray() is not { Length: > 0 } drops)
            return;

        // The chances add up to at most one; what is left over drops nothing.
        var roll = call.Store.Dice.Roll(0, Resolution - 1);
        foreach (var drop in drops)
            if ((roll -= (int)Math.Round(drop.Chance * Resolution)) < 0)
            {
                winner.Add(new Item(drop.StickerPackId, 1));
                return;
            }
    }

    /// <summary>Nothing more: the pack is among the rewards that the ticket pays.</summary>
    public void Settle(Settlement settlement) { }
}
