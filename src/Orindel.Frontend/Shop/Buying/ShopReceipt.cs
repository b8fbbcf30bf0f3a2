/*
 * Carries the result of a purchase, with defaults that describe a failure that credited nothing.
 */
using Orindel.Shared.Items;

namespace Orindel.Frontend.Shop.Buying;

/// <summary>The outcome of buying a pack.</summary>
public sealed record ShopReceipt
{
    public bool Success { get; init; }
    public bool Canceled { get; init; }
    public bool Duplicate { get; init; }
    public bool PaymentDeferred { get; init; }
    public string? ErrorMessage { get; init; }
    /// <summary>
    /// Is -1 when the backend answered without an index, so check it before use.
    /// </summary>
    public int DropTableIndexResult { get; init; }
    public List<Item> DropTablePayout { get; init; } = [];
    public List<Item> CreditedItems { get; init; } = [];
}
