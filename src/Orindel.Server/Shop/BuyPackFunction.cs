/*
 * Runs a purchase from the requested pack id to the granted items. The pack is scaled for the
 * player, paid for through Till, counted as bought and turned into a list of items, to which a
 * drop table may add a reward. Timers start and items are granted last, so a pack that is not on
 * sale credits nothing. The answer carries the same items that go to the router.
 */
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Players;
using Orindel.Server.Players.Items;
using Orindel.Server.Storage;
using Orindel.Shared.Definitions;
using Orindel.Shared.Items;
using Orindel.Shared.Shop;
using static Orindel.Shared.Backend.Requests.MetaGameRequests;

namespace Orindel.Server.Shop;

/// <summary>Takes what a pack costs, and credits it as it is scaled for the player.</summary>
internal sealed class BuyPackFunction(ItemRouter items)
    : BackendFunction<BuyPack.RequestPayload, BuyPack.ResponsePayload>
{
    protected override BuyPack.ResponsePayload Handle(Call call, BuyPack.RequestPayload request)
    {
        var design = Designs.For(call.Game);
        var player = call.Player;
        // Not the groups that the request leaves out: leaving one out can let a more generous one decide.
        var scaling = new PackScaling(
            design.Config,
            player.PrivateProfile.EcoScalingTiers,
            LoginConfig.IgnoredScalingGroups
        );
        // A pack that is not primary cannot be bought by itself; it is refused just as an unknown
        // id is.
        if (scaling.GetScaledPackDefinition(request.PackId ?? "") is not { IsPrimaryPack: true } pack)
            throw new RefusedException("Unknown pack.");

        var answer = new BuyPack.ResponsePayload { DropTableIndexResult = -1, DropTablePayout = [] };
        var offers = new PlayerOffers(call);
        var till = new Till(call);
        if (pack.IsRealMoneyPack())
        {
            // What has been paid for is credited even if its offer has ended meanwhile.
            answer.BasePrice = PriceOf(Money.Usd);
            answer.PriceEur = PriceOf(Money.Eur);
            till.TakePayment(pack, request.TransactionId, answer.BasePrice);
        }
        else if (offers.IsAvailable(pack.Id))
            till.Charge(pack);
        else
            throw new RefusedException("The pack is not on sale.");
        offers.CountPurchase(pack.Id);

        var parts = pack.IncludedPacks.Select(part => scaling.GetScaledPackDefinition(part.Id)!);
        answer.CreditedItems = parts.Prepend(pack).GetCreditItemList();
        if (pack.CreditDropTable is { } dropTable)
        {
            var field = Roll(design.Config.DropTables.Value[dropTable], call.Store.Dice);
            answer.DropTableIndexResult = player.PrivateProfile.PreviousDropTableIndex = field;
            // The index rolled on the design's table is used on the scaled rewards, so both must
            // list their fields in the same order.
            answer.DropTablePayout = [scaling.GetScaledDropTableRewards(pack.Id)[field]];
        }

        foreach (var timer in pack.CreditTimer)
            player.Timers.Start(
                timer.Id == ItemConstants.Timer ? pack.Id : timer.Id,
                TimeSpan.FromSeconds(timer.Amount)
            );
        items.Grant(call.Store, player, [.. answer.CreditedItems, .. answer.DropTablePayout]);
        return answer;

        Money PriceOf(string currency) =>
            PriceUtil.ProductIdToPrice(pack.DebitRealMoneyPack!, Store.Google, design.Config.ShopPrice.Value, currency);
    }

    /// <summary>
    /// Picks an index in proportion to each entry's Chance. With chances 50, 30 and 20, a roll of
    /// 60 leaves 10 after the first entry and -20 after the second, so the result is 1. An entry
    /// with chance 0 is never picked.
    /// </summary>
    private static int Roll(DropTableEntry[] entries, Dice dice)
    {
        var roll = dice.Roll(0, entries.Sum(entry => entry.Chance) - 1);
        return Array.FindIndex(entries, entry => (roll -= entry.Chance) < 0);
    }
}
