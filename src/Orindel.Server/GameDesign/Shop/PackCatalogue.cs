/*
 * Builds the packs from small helpers that start from Pack and fill in what the player pays and
 * gets. Chip packs for money go through StoreChips and then SoldFor, which adds the product id,
 * the price and the VIP points; With and EventOffer append further items to the result. SoldFor
 * appends to CreditItems, so those must be set before it runs. The helpers change the pack they
 * are given in place, and Create makes new packs on each call.
 */
using Orindel.Server.GameDesign.Progression;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Items;
using Orindel.Shared.Shop;
using static Orindel.Server.GameDesign.Amounts;

namespace Orindel.Server.GameDesign.Shop;

/// <summary>Every pack that can be obtained. A pack's timers count seconds.</summary>
internal static class PackCatalogue
{
    /// <summary>What the smallest pack gives; the bonus of every other pack is measured against it.</summary>
    private const int ChipsPerDollar = 3_000;

    /// <summary>
    /// Two packs share this wait, while the video pack has a timer of its own and does not hold
    /// them up.
    /// </summary>
    private static readonly TimeSpan FreeChipsWait = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan VideoWait = TimeSpan.FromMinutes(2);

    /// <summary>
    /// OfferCatalogue refers to some of these packs by id, such as pack_triple_offer and
    /// pack_event_offer_1, so an id has to change in both places.
    /// </summary>
    public static PackDefinition[] Create() =>
        [
            Voucher("pack_welcome_gift", ItemConstants.WelcomeGiftVoucher, 2_400),
            Voucher("pack_ftue_mission_5", ItemConstants.FtueMission5, 1_500),
            .. OneOf(
                FreeChipsWait,
                FreeChips(EcoScalingPackageIds.FreeChips),
                FreeChips("pack_free_chips_timer_before_video")
            ),
            .. OneOf(VideoWait, FreeChips("pack_free_chips_video", videoId: "free_chips")),
            .. WheelCatalogue.Packs(),
            ShopChips(1, cents: 199, bonus: 0),
            ShopChips(2, cents: 499, bonus: 0.1f),
            ShopChips(3, cents: 999, bonus: 0.25f, badge: "MostPopular"),
            ShopChips(4, cents: 1999, bonus: 0.5f),
            ShopChips(5, cents: 4999, bonus: 0.75f),
            ShopChips(6, cents: 9999, bonus: 1, badge: "BestValue"),
            Offer("pack_starter_offer_1", cents: 99, bonus: 3, art: 3),
            Offer("pack_starter_offer_2", cents: 199, bonus: 2.5f, art: 3),
            Offer("pack_starter_offer_3", cents: 299, bonus: 2, art: 4),
            Offer("pack_upsell_offer_1", cents: 499, bonus: 1.5f, art: 4),
            Offer("pack_upsell_offer_2", cents: 999, bonus: 1.5f, art: 5).With(Xp(150)),
            Offer("pack_upsell_offer_3", cents: 1499, bonus: 1.5f, art: 5),
            Offer("pack_rotating_offer_1", cents: 999, bonus: 1, art: 4),
            Offer("pack_rotating_offer_2", cents: 1999, bonus: 1.25f, art: 5),
            Offer("pack_rotating_offer_3", cents: 4999, bonus: 1.5f, art: 6),
            .. Bundle(
                "pack_triple_offer",
                cents: 999,
                Offer("pack_triple_offer_1", cents: 299, bonus: 0.5f, art: 2).With(Xp(50)),
                Offer("pack_triple_offer_2", cents: 499, bonus: 0.6f, art: 3).With(Xp(100)),
                Offer("pack_triple_offer_3", cents: 799, bonus: 0.75f, art: 4).With(Xp(150))
            ),
            ForChips("pack_shop_xp_1", Xp(100), chips: 3_000),
            EventOffer("pack_event_offer_1", cents: 499, bonus: 1, currency: 60),
        ];

    /// <summary>Chips with the running event's currency, which the event collects whatever its own is.</summary>
    private static PackDefinition EventOffer(string id, int cents, float bonus, int currency)
    {
        var pack = StoreChips(id, "offer", ShopTileNames.EventOffer, cents, bonus, art: 4);
        // Added after SoldFor has run, so the list holds chips, VIP points and then the currency.
        pack.CreditItems = [.. pack.CreditItems, new(EventFeatureConstants.EventFeatureDefaultCurrency, currency)];
        return pack;
    }

    /// <summary>A pack that the client may ask for, scaled as the feature if one is named.</summary>
    public static PackDefinition Pack(string id, string category, string? scaledAs = null) =>
        new()
        {
            Id = id,
            Category = category,
            IsPrimaryPack = true,
            EcoScaleFeatures = scaledAs is null ? [] : [new() { Id = scaledAs }],
        };

    /// <summary>Packs that wait together: each starts its own timer and, by their ids, those of the others.</summary>
    public static PackDefinition[] OneOf(TimeSpan wait, params PackDefinition[] packs)
    {
        // The amount of this item is the wait, which the timers of the other packs reuse below.
        var own = Wait(wait);
        foreach (var pack in packs)
        {
            pack.DebitTimer = own;
            // With packs A and B, A's list holds its own timer and an item with B's id and the
            // same amount, and B's list the reverse, so taking either makes both wait. Except
            // leaves out the pack itself, which the first entry covers; a lone pack gets just that
            // entry.
            pack.CreditTimer = [own, .. packs.Except([pack]).Select(other => new ItemDefinition(other.Id, own.Amount))];
        }
        return packs;
    }

    /// <summary>Makes the pack a store product, which earns a VIP point for every ten cents.</summary>
    public static PackDefinition SoldFor(this PackDefinition pack, int cents)
    {
        // For pack_shop_chips_2 at 499 cents this gives pack_shop_chips_2_t4.99. The invariant
        // culture keeps the decimal point whatever the server's locale, and StorePrices reads the
        // price tier back out of this text.
        pack.DebitRealMoneyPack = FormattableString.Invariant($"{pack.Id}_t{cents / 100m:0.00}");
        pack.VirtualPrice = cents;
        // Rounding to a multiple of ten first means that the whole-number division cuts nothing
        // off.
        pack.CreditItems = [.. pack.CreditItems, VipPoints(RoundTo(10, cents) / 10)];
        return pack;
    }

    private static PackDefinition With(this PackDefinition pack, ItemDefinition extra)
    {
        pack.CreditItems = [.. pack.CreditItems, extra];
        // Replaces the single-offer tile that Offer has set.
        pack.PrefabName = ShopTileNames.MultiItemOffer;
        return pack;
    }

    /// <summary>The parts, and a pack that credits just them for less than they cost singly.</summary>
    private static PackDefinition[] Bundle(string id, int cents, params PackDefinition[] parts)
    {
        var bundle = Pack(id, "offer").SoldFor(cents);
        // Drops the VIP points that SoldFor has just added, since each part brings its own.
        bundle.CreditItems = [];
        bundle.IncludedPacks = [.. parts.Select(part => new IncludedPack { Id = part.Id })];
        // The parts must have been through SoldFor, which sets the VirtualPrice summed here. For
        // the triple offer this is 1 - 999 / (299 + 499 + 799), about 0.37. The cast makes it a
        // float division; whole numbers would give 0 and so a discount of 1.
        bundle.Discount = 1 - (float)cents / parts.Sum(part => part.VirtualPrice);
        bundle.PrefabName = ShopTileNames.TripleOffer;
        return [bundle, .. parts];
    }

    /// <summary>
    /// No scaling feature is named, so the chips taken and the item given are plain amounts.
    /// </summary>
    private static PackDefinition ForChips(string id, ItemDefinition item, int chips)
    {
        var pack = Pack(id, "item");
        pack.DebitItems = [Chips(chips)];
        pack.CreditItems = [item];
        pack.PrefabName = ShopTileNames.SingleItem;
        return pack;
    }

    /// <summary>
    /// Paid with one voucher item. StandardDesign puts the welcome voucher among the starting
    /// items.
    /// </summary>
    private static PackDefinition Voucher(string id, string voucherId, int chips)
    {
        var pack = Pack(id, "gift");
        pack.DebitItems = [new(voucherId, 1)];
        pack.CreditItems = [Chips(chips)];
        return pack;
    }

    /// <summary>A seat at the first table, so that there is always a way back from nothing.</summary>
    private static PackDefinition FreeChips(string id, string? videoId = null)
    {
        // Both the VIP and the level scaling groups name this feature, so the chips set below are
        // a base amount.
        var pack = Pack(id, "free_chips", EcoScalingFeatureIds.FreeChips);
        pack.CreditItems = [Chips(TableLadder.Rungs[0].Entry)];
        pack.DebitVideoId = videoId;
        return pack;
    }

    private static PackDefinition ShopChips(int number, int cents, float bonus, string? badge = null)
    {
        // The number serves twice: as the end of the id and as the choice of chip pile art.
        var pack = StoreChips($"pack_shop_chips_{number}", "chips", ShopTileNames.SingleChips, cents, bonus, number);
        pack.Badges = badge is null ? [] : [new() { Id = badge }];
        return pack;
    }

    private static PackDefinition Offer(string id, int cents, float bonus, int art) =>
        StoreChips(id, "offer", ShopTileNames.SingleOffer, cents, bonus, art);

    private static PackDefinition StoreChips(string id, string category, string tile, int cents, float bonus, int art)
    {
        var pack = Pack(id, category, EcoScalingFeatureIds.ChipsPackages);
        // Cents are rounded up to whole dollars, so 499 counts as 5: with a bonus of 0.1 that is 5
        // * 3,000 * 1.1 = 16,500 chips.
        pack.CreditItems = [Chips(RoundTo(100, Math.Ceiling(cents / 100.0) * ChipsPerDollar * (1 + bonus)))];
        // Here the value is the share of extra chips, not a cut in price as in Bundle: 0.25 means
        // a quarter more.
        pack.Discount = bonus;
        pack.PrefabName = tile;
        pack.AssetId = $"item_sc_pile_{art}";
        return pack.SoldFor(cents);
    }
}
