using Orindel.Server.Storage;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Server.Shop;

/// <summary>One spell in which an offer runs for a player: the packs picked for it, and what has been bought.</summary>
internal sealed class OfferRun
{
    /// <summary>How many runs came before this one.</summary>
    public int Number { get; set; }
    public DateTime StartTime { get; set; }

    /// <summary>Null for a run that goes on for ever. Buying the last of its stock ends it early.</summary>
    public DateTime? EndTime { get; set; }
    public List<RunningOfferPack> Packs { get; set; } = [];
    public List<PurchasedPack> Purchases { get; set; } = [];

    /// <summary>Picks the packs in turn, so that each run starts with the next one.</summary>
    public static OfferRun Start(OfferDefinition offer, int number, DateTime now, Dice dice)
    {
        var all = offer.Packages;
        var count = offer.PickMaxPacks > 0 ? Math.Min(offer.PickMaxPacks, all.Length) : all.Length;
        var packs = Enumerable.Range(number, count).Select(i => all[i % all.Length]).Select(Running).ToList();
        var lastPackEnd = packs.TrueForAll(pack => pack.EndTime is not null) ? packs.Max(pack => pack.EndTime) : null;
        return new()
        {
            Number = number,
            StartTime = now,
            EndTime = new[] { After(offer.RunTime), offer.EndTime, lastPackEnd }.Min(),
            Packs = packs,
        };

        RunningOfferPack Running(OfferPack pack) =>
            new()
            {
                PackageId = pack.Id,
                Priority = pack.Priority,
                BuysLeft = pack.MaxBuys ?? -1,
                EndTime = After(
                    pack.MaxTimer > pack.MinTimer ? dice.Roll(pack.MinTimer.Value, pack.MaxTimer.Value) : pack.MinTimer
                ),
            };

        DateTime? After(int? seconds) => seconds is { } wait ? now.AddSeconds(wait) : null;
    }

    public List<RunningOfferPack> PacksOnSale(DateTime now) =>
        EndTime <= now ? [] : Packs.FindAll(pack => pack.BuysLeft != 0 && (pack.EndTime is null || pack.EndTime > now));

    public void CountPurchase(OfferDefinition offer, string packId, DateTime now)
    {
        if (Purchases.Find(purchase => purchase.Id == packId) is not { } bought)
            Purchases.Add(bought = new() { Id = packId });
        bought.Amount++;

        if (Packs.Find(pack => pack.PackageId == packId) is { BuysLeft: > 0 } limited)
            limited.BuysLeft--;
        if (Purchases.Sum(purchase => purchase.Amount) >= offer.MaxBuys || PacksOnSale(now).Count == 0)
            EndTime = now;
    }
}
