/*
 * Pairs a pack's id with an amount bought; starts at zero.
 */
namespace Orindel.Shared.Shop.Offers;

public sealed class PurchasedPack
{
    public string Id { get; set; } = "";
    public int Amount { get; set; }
}
