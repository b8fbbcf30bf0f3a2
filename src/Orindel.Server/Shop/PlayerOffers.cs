/*
 * Works out which of the design's offers the calling player gets now, and which packs they sell.
 * Refresh drops the offers that the player doesn't qualify for, finds or starts a run for each of
 * the rest, and describes it with the packs still on sale; IsAvailable searches that same answer.
 * The runs with limits are kept in the player's ShopRecord, so both of these can change the
 * record. CountPurchase starts no run: it counts only in runs that an earlier call has stored.
 */
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Server.Shop;

/// <summary>Turns the design's offers into those that run for the calling player.</summary>
internal sealed class PlayerOffers(Call call)
{
    private readonly IGameDesign design = Designs.For(call.Game);
    private readonly ShopRecord record = ShopRecord.Of(call);

    /// <summary>Starts the runs that are due. Nothing in the answer has expired or is sold out.</summary>
    public List<RunningOffer> Refresh() =>
        [
            .. design
                .Offers.Where(IsMeantForPlayer)
                .Select(offer => Describe(offer, CurrentRun(offer)))
                .Where(offer => offer.Packs.Count > 0),
        ];

    /// <summary>A pack that an offer names can be had only while such an offer sells it.</summary>
    public bool IsAvailable(string packId) =>
        !design.Offers.Any(offer => offer.Packages.Any(pack => pack.Id == packId))
        || Refresh().Exists(offer => Sells(offer, packId));

    /// <summary>Takes the pack out of the stock of the offers that sell it now.</summary>
    public void CountPurchase(string packId)
    {
        // Several offers may sell the same pack, and the purchase counts in each of them. The
        // run's own packs hold bundles and not their parts, so a part bought singly counts towards
        // the offer's MaxBuys but leaves the bundle's BuysLeft alone.
        foreach (var offer in design.Offers)
            if (record.Runs.TryGetValue(offer.Id, out var run) && Sells(Describe(offer, run), packId))
                run.CountPurchase(offer, packId, call.Now);
    }

    private static bool Sells(RunningOffer offer, string packId) =>
        offer.Packs.Concat(offer.SubPacks).Any(pack => pack.PackageId == packId);

    /// <summary>
    /// A missing bound is replaced by the value itself, which compares as equal and so passes. Both
    /// ends are inclusive: level 5 passes a minimum of 5 without a maximum.
    /// </summary>
    private static bool IsWithin<T>(T value, T? min, T? max)
        where T : struct, IComparable<T> => value.CompareTo(min ?? value) >= 0 && value.CompareTo(max ?? value) <= 0;

    /// <summary>
    /// Decides whether a run has to be remembered. The offer's StartTime and EndTime don't count as
    /// limits here, since IsMeantForPlayer tests them afresh on each call. A MaxTimer without a
    /// MinTimer doesn't count either, because OfferRun.Start gives such a pack no end.
    /// </summary>
    private static bool IsLimited(OfferDefinition offer) =>
        (offer.RunTime ?? offer.MaxBuys) is not null
        || offer.Packages.Any(pack => (pack.MinTimer ?? pack.MaxBuys) is not null);

    /// <summary>
    /// The last test looks at a sliding period: with LtrPeriodDays of 30 it sums the payments of
    /// the 30 days up to now. Without a period it starts at this very moment, so earlier payments
    /// don't count towards it.
    /// </summary>
    private bool IsMeantForPlayer(OfferDefinition offer) =>
        offer.IsActive
        && IsWithin(call.Now, offer.StartTime, offer.EndTime)
        && IsWithin(call.Player.PublicProfile.Level, offer.MinLevel, offer.MaxLevel)
        && IsWithin<long>(record.CentsSpentSince(DateTime.MinValue), offer.MinTotalLtr, offer.MaxTotalLtr)
        && IsWithin<long>(
            record.CentsSpentSince(call.Now.AddDays(-offer.LtrPeriodDays ?? 0)),
            offer.MinPeriodLtr,
            offer.MaxPeriodLtr
        );

    // An offer without limits is not stored, so it always follows the design as it is now.
    private OfferRun CurrentRun(OfferDefinition offer)
    {
        if (!IsLimited(offer))
            return OfferRun.Start(offer, 0, call.Now, call.Store.Dice);

        // An ended run stays in the record through its cooldown, selling nothing, so Refresh
        // leaves the offer out. If it ended at 12:00 with a CooldownTime of 3600, the next one
        // starts from 13:00 on, numbered one higher so that the picked packs move on. A first run
        // gets number 0, and a run without an end is never replaced here.
        if (
            !record.Runs.TryGetValue(offer.Id, out var run)
            || run.EndTime?.AddSeconds(offer.CooldownTime ?? 0) <= call.Now
        )
            run = record.Runs[offer.Id] = OfferRun.Start(offer, run?.Number + 1 ?? 0, call.Now, call.Store.Dice);
        return run;
    }

    private RunningOffer Describe(OfferDefinition offer, OfferRun run)
    {
        // The parts below are taken from this list, so they go off sale together with their
        // bundle.
        var packs = run.PacksOnSale(call.Now);
        return new()
        {
            Id = offer.Id,
            StartTime = run.StartTime,
            EndTime = run.EndTime,
            MaxLevel = offer.MaxLevel,
            Categorization = offer.Categorization,
            Priority = offer.Priority,
            Interstitials = [.. offer.Interstitials],
            Triggers = TriggersOf(offer),
            OfferSpots = [.. offer.OfferSpots],
            Packs = packs,
            SubPacks = [.. packs.SelectMany(PartsOf)],
            PurchasedPacks = run.Purchases,
            IsEventFeatureOffer = offer.IsEventFeatureOffer ?? false,
            MinEventBaseTable = offer.MinEventBaseTable,
            MaxEventBaseTable = offer.MaxEventBaseTable,
            MinEventProgress = offer.MinEventProgress,
            OfferTextKey = offer.OfferTextKey ?? 0,
        };
    }

    /// <summary>The parts of a bundle are sold singly beside it.</summary>
    private IEnumerable<RunningOfferPack> PartsOf(RunningOfferPack bundle) =>
        (design.FindPack(bundle.PackageId)?.IncludedPacks ?? []).Select(part => new RunningOfferPack
        {
            PackageId = part.Id,
            EndTime = bundle.EndTime,
        });

    /// <summary>
    /// Entries that share the offer's id are merged into one list of points; without any, the list
    /// is empty.
    /// </summary>
    private OfferTriggers TriggersOf(OfferDefinition offer) =>
        new()
        {
            Id = offer.Id,
            Packages =
            [
                .. from trigger in design.Config.OfferTriggers.Value
                where trigger.Id == offer.Id
                from point in trigger.Packages
                select point,
            ],
        };
}
