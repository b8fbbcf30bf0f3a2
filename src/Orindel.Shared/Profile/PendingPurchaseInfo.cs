/*
 * Identifies a pending purchase by package and transaction; BuyTrigger may be null.
 */
namespace Orindel.Shared.Profile;

public sealed class PendingPurchaseInfo
{
    public string PackageId { get; set; } = "";
    public string TransactionId { get; set; } = "";
    public string? BuyTrigger { get; set; }
}
