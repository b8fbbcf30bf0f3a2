/*
 * Keeps one document for each player with payments, offer runs and interstitial history. Callers
 * get it through Of and change it in place, with no call to save it. The payments decide both
 * which offers a player qualifies for and the player's segment.
 */
using Orindel.Server.Functions;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Server.Shop;

/// <summary>What the shop remembers of a player.</summary>
internal sealed class ShopRecord
{
    public const string Collection = "Shop";

    public List<Payment> Payments { get; set; } = [];

    /// <summary>The latest run by offer id.</summary>
    public Dictionary<string, OfferRun> Runs { get; set; } = [];

    public Dictionary<string, InterstitialHistoryEntry> Interstitials { get; set; } = [];

    public static ShopRecord Of(Call call) => call.Store.Edit<ShopRecord>($"{call.Root}/{Collection}/{call.PlayerId}");

    /// <summary>
    /// A payment made exactly at the given time counts. DateTime.MinValue gives the total of all
    /// payments, and no payments give 0.
    /// </summary>
    public long CentsSpentSince(DateTime time) =>
        Payments.Where(payment => payment.Time >= time).Sum(payment => payment.Cents);
}

internal sealed class Payment
{
    public DateTime Time { get; set; }
    public long Cents { get; set; }
}
