namespace Orindel.Shared.Shop.Offers;

public sealed class InterstitialHistoryEntry
{
    public string Id { get; set; } = "";
    public int TotalShowCount { get; set; }
    public DateTime? LastShown { get; set; }
    public int SessionShowCount { get; set; }

    /// <summary>The key under which an interstitial's showings at a screen are counted.</summary>
    public static string KeyOf(string offerId, string interstitialName, string? screen) =>
        string.IsNullOrEmpty(screen) ? $"{offerId}_{interstitialName}" : $"{offerId}_{interstitialName}_{screen}";
}
