/*
 * Pairs the item the player lacks with the running pack offered for it.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Popups;

public sealed record NotEnoughCurrencyWithOfferPopupUiData(ItemDefinition MissingItem, RunningOfferPack OfferPack)
    : IUiData;
