/*
 * The app's single entry point for reporting what the player does. Calls return nothing about
 * delivery, so callers can neither wait for an event nor learn that it failed. Some reports depend
 * on earlier calls, as noted on the members concerned.
 */
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Engagement.Tracking;
using Orindel.Shared.Shop;

namespace Orindel.Frontend.Engagement.Tracking;

public interface ITracker
{
    void ActivateApp(bool fromBackground);

    void EnterScreen(
        string screenName,
        string? referrer = null,
        int numberClubsShown = 0,
        string? categorization = null,
        string? trigger = null
    );

    void ScreenAction(string screenName, string screenAction, string? categorization = null, string? trigger = null);

    /// <summary>
    /// Call it before the loading step that should carry the mark; steps already reported are not
    /// amended.
    /// </summary>
    void SetUserInteractionDuringLoadingStep();

    void SetSeenTncPopupInLoginFlow();

    bool GetSeenTncPopupInLoginFlow();

    void LoadingStep(string stepId);

    void Ftue(string stepId, FtueValues? ftueValues = null);

    /// <summary>
    /// Until this is called, screen events and chat usage are held back in memory.
    /// </summary>
    void FlushPreLoginEvents();

    void PaymentSuccessful(PackDefinition packDefinition, Money priceEur, Money basePrice);

    void PaymentCancelled();

    void PaymentTracing(string productId, string message);

    void PaymentError(string productId, string errorMessage);

    void CloseShopNoPayment();

    void CollectDailyBonus(long chipsGained);

    void CollectActivityBonus(long chipsGained);

    void ClickRatingPopup();

    void DismissRatingPopup();

    void DevTracing(Dictionary<string, object> data);

    /// <summary>
    /// Call it before a new match, because ChatIngameUsage reports the counts without clearing
    /// them.
    /// </summary>
    void ResetIngameChatTrackingModel();

    void AddIngameChatMenuOpenedCount();

    void AddIngameChatMessage(string type);

    void ChatIngameUsage(string matchId);
}
