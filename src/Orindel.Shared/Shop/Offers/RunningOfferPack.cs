namespace Orindel.Shared.Shop.Offers;

public sealed class RunningOfferPack
{
    public string PackageId { get; set; } = "";
    public DateTime? EndTime { get; set; }
    public int BuysLeft { get; set; } = -1;
    public int Priority { get; set; }

    /// <summary>
    /// When the first of the packs ends, if any ends. Found by a plain loop, as an offer's popup opens: a query's minimum
    /// had the runtime compile the comparison of times that may be missing in that frame.
    /// </summary>
    public static DateTime? EarliestEnd(IEnumerable<RunningOfferPack> packs)
    {
        DateTime? earliest = null;
        foreach (var pack in packs)
        {
            if (pack.EndTime is { } end && (earliest is not { } before || end < before))
                earliest = end;
        }
        return earliest;
    }
}
