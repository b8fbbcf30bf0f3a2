namespace Orindel.Shared.Definitions.Offers;

public sealed class OfferTrigger : ICloneable
{
    public string Id { get; set; } = "";
    public OfferTriggerData[] Packages { get; set; } = [];

    /// <summary>A shallow copy, which shares the array.</summary>
    public OfferTrigger Clone() => (OfferTrigger)MemberwiseClone();

    object ICloneable.Clone() => Clone();
}

public sealed class OfferTriggerData
{
    /// <summary>One of <see cref="OfferInterstitialTriggerPoint"/>.</summary>
    public string Triggers { get; set; } = "";

    /// <summary>Seconds between two showings.</summary>
    public int? CoolDown { get; set; }
    public int? MaxPerSession { get; set; }
}
