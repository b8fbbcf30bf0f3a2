using Orindel.Shared.Documents;

namespace Orindel.Shared.Profile;

/// <summary>How often and when last an in-app message was delivered.</summary>
public sealed class IntercomDeliveryInfo
{
    [Stored("C")]
    public int Count { get; set; }

    [Stored("L")]
    public DateTime LastDelivery { get; set; }
}
