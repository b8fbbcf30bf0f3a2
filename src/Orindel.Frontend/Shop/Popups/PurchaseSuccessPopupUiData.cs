/*
 * Carries the credited items and an optional header key; null or empty means the default header.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Shop.Popups;

public sealed record PurchaseSuccessPopupUiData(List<Item> ItemList, string? CustomHeaderKey = null) : IUiData;
