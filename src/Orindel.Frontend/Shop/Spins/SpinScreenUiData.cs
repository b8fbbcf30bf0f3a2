/*
 * Immutable arguments for the spin screen, compared by value as records are.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Definitions.Offers;

namespace Orindel.Frontend.Shop.Spins;

public sealed record SpinScreenUiData(string Referrer, string OfferSpot, bool CloseAfterPostDailyBonus = false)
    : IUiData;
