namespace Orindel.Shared.Shop.Offers;

public sealed class InterstitialHistoryEntry
{
    public string Id { get; set; } = "";
    public int TotalShowCount { get; set; }
    public DateTime? LastShown { get; set; }
    public int SessionShowCount { get; set; }
}
