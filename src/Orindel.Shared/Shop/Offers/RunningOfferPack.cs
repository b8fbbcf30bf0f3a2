namespace Orindel.Shared.Shop.Offers;

public sealed class RunningOfferPack
{
    public string PackageId { get; set; } = "";
    public DateTime? EndTime { get; set; }
    public int BuysLeft { get; set; } = -1;
    public int Priority { get; set; }
}
