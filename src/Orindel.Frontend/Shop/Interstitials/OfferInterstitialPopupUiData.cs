using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Interstitials;

/// <param name="CompleteAction">Called when the popup has closed.</param>
/// <param name="TriggerFromScreen">Empty when the player has asked for the popup.</param>
public sealed record OfferInterstitialPopupUiData(
    OfferInterstitial OfferInterstitial,
    RunningOffer RunningOffer,
    Action<bool>? CompleteAction = null,
    string? TriggerFromScreen = null,
    string? OriginalBuyTrigger = null
) : IUiData;
