namespace Orindel.Shared.Definitions.Offers;

public sealed class OfferPack
{
    public string Id { get; set; } = "";
    public int Priority { get; set; }

    /// <summary>The bounds of the pack's own run time, in seconds.</summary>
    public int? MinTimer { get; set; }
    public int? MaxTimer { get; set; }
    public int? MaxBuys { get; set; }
}
