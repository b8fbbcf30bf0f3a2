using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Offers;

public interface IOfferInterstitialService
{
    /// <summary>Shows what is due and completes when the last popup has closed; true if there was any.</summary>
    Task<bool> CheckInterstitialsByTriggerScreen(string triggerFromScreen, int maxInterstitials);

    /// <summary>Makes ahead the popups that a check at the screen would show now, so that showing them builds nothing.</summary>
    void PreloadDue(string triggerFromScreen, int maxInterstitials);

    void RefreshInterstitialHistory(Dictionary<string, InterstitialHistoryEntry>? newInterstitialHistoryEntries);

    Task ShowInterstitial(
        OfferInterstitial offerInterstitial,
        RunningOffer runningOffer,
        string? buyTriggerOverride,
        string? triggerFromScreen
    );

    string GetBuyTriggerForInterstitial(
        RunningOffer runningOffer,
        OfferInterstitial offerInterstitial,
        string? triggerFromScreen
    );
}
