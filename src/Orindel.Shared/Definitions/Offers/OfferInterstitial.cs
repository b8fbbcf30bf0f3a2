namespace Orindel.Shared.Definitions.Offers;

/// <summary>A popup that announces an offer.</summary>
public sealed class OfferInterstitial
{
    public string Name { get; set; } = "";
    public string HeaderKey { get; set; } = "";
    public string DescriptionKey { get; set; } = "";
    public int? Frequency { get; set; }
    public int? MinLevel { get; set; }

    /// <summary>Seconds after which the popup closes by itself.</summary>
    public int? CloseTime { get; set; }
}
