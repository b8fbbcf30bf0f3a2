/*
 * Reports leave by one of three routes. Loading, first-run, payment-problem and developer events
 * go straight to TrackingSender; screen events and chat usage pass through SendAfterLogin, which
 * queues them until FlushPreLoginEvents; purchases, bonuses and rating clicks go to Braze.
 * Activation first awaits ActivationFacts and then takes the direct route. Chat counts build up in
 * one shared object between a reset and the report at the end.
 */
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Engagement.Crm;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Engagement.Tracking;
using Orindel.Shared.Shop;
using EventType = Orindel.Shared.Engagement.Tracking.FrontendTrackingEventType;

namespace Orindel.Frontend.Engagement.Tracking;

/// <summary>Turns what the app reports into events for the backend or the CRM.</summary>
/// <remarks>Nearly every service tracks, so the tracker asks for its own only when it first needs them.</remarks>
public sealed class Tracker(
    Lazy<TrackingSender> sender,
    Lazy<ActivationFacts> activationFacts,
    Lazy<IBrazeService> brazeService,
    Lazy<IAppService> appService,
    Lazy<IFirebaseService> firebaseService
) : ITracker, IInitializable
{
    /// <summary>
    /// Keeps the order of the reports. Queued events have no number or timezone yet, as
    /// TrackingSender adds both after the flush; an event queued first can therefore get a higher
    /// number than one sent directly in the meantime.
    /// </summary>
    private readonly List<(string Type, FrontendTrackingEventData Data)> preLoginEvents = [];
    private FrontendTrackingIngameChatUsageData ingameChatUsageData = new();
    /// <summary>
    /// Stays true after the first flush, so later events skip the queue.
    /// </summary>
    private bool flushedPreLoginEvents;
    private bool hadUserInteractionDuringLoadingStep;
    private bool seenTncPopupInLoginFlow;

    /// <summary>
    /// Starts the slow fetch early and drops the result here; ActivationFacts keeps the task, which
    /// the first activation then awaits.
    /// </summary>
    public void Initialize() => activationFacts.Value.RequestAdvertisingId().Forget();

    public void ActivateApp(bool fromBackground) => SendActivation(fromBackground).Forget();

    public void EnterScreen(
        string screenName,
        string? referrer = null,
        int numberClubsShown = 0,
        string? categorization = null,
        string? trigger = null
    ) =>
        SendAfterLogin(
            EventType.EnterScreen,
            new()
            {
                ScreenName = screenName,
                Referrer = referrer,
                ClubAmountShown = numberClubsShown,
                Categorization = categorization,
                Trigger = trigger,
            }
        );

    public void ScreenAction(
        string screenName,
        string screenAction,
        string? categorization = null,
        string? trigger = null
    ) =>
        SendAfterLogin(
            EventType.ScreenAction,
            new()
            {
                ScreenName = screenName,
                ScreenAction = screenAction,
                Categorization = categorization,
                Trigger = trigger,
            }
        );

    public void SetUserInteractionDuringLoadingStep() => hadUserInteractionDuringLoadingStep = true;

    public void SetSeenTncPopupInLoginFlow() => seenTncPopupInLoginFlow = true;

    public bool GetSeenTncPopupInLoginFlow() => seenTncPopupInLoginFlow;

    public void LoadingStep(string stepId)
    {
        // Other steps end here without an event or a log entry.
        if (stepId is not (LoadingSteps.InitializeApp or LoadingSteps.AskForRejoinRunningGame))
            return;

        // The startup time is scaled from seconds and rounded to whole milliseconds: 2.34567
        // becomes 2345.67 and then 2346 ms. The interaction flag is not cleared afterwards, so one
        // touch marks the later steps too.
        Send(
            EventType.LoadingStep,
            new()
            {
                LoadingStep = stepId,
                TimeSinceStartup = TimeSpan.FromMilliseconds(Math.Round(appService.Value.GetTimeSinceStartup() * 1000)),
                HadUserInteraction = hadUserInteractionDuringLoadingStep,
            }
        );
    }

    public void Ftue(string stepId, FtueValues? ftueValues = null) =>
        Send(EventType.Ftue, new() { FtueStep = stepId, FtueValues = ftueValues });

    public void FlushPreLoginEvents()
    {
        // Set before the loop, so that an event reported while it runs goes straight out. Adding
        // it to the list during the enumeration would make the loop throw.
        flushedPreLoginEvents = true;
        foreach (var (type, data) in preLoginEvents)
            Send(type, data);
        // Without this, a second flush would send the same events again.
        preLoginEvents.Clear();
    }

    /// <summary>
    /// The quantity is fixed at 1, so buying several packs takes one call per pack. A pack without
    /// a category still carries "bundle_type", as an empty string.
    /// </summary>
    public void PaymentSuccessful(PackDefinition packDefinition, Money priceEur, Money basePrice) =>
        brazeService.Value.TrackPurchase(
            packDefinition.Id,
            Money.Usd,
            priceEur.AmountDecimal,
            1,
            new() { ["base_price"] = basePrice.AmountDecimal, ["bundle_type"] = packDefinition.Category ?? "" }
        );

    public void PaymentCancelled() => brazeService.Value.Track("Payment_Canceled");

    public void PaymentTracing(string productId, string message)
    {
        Log.Warning($"Payment tracing for product ID '{productId}': {message}");
        Send(EventType.PaymentTracing, new() { PurchaseProductId = productId, Message = message });
    }

    public void PaymentError(string productId, string errorMessage)
    {
        Log.Error($"Payment error for product ID '{productId}': {errorMessage}");
        Send(EventType.PaymentError, new() { PurchaseProductId = productId, Message = errorMessage });
    }

    public void CloseShopNoPayment() => brazeService.Value.Track("Close_Shop_No_Payment");

    public void CollectDailyBonus(long chipsGained) =>
        brazeService.Value.Track("Collect_Daily_Bonus", new() { ["chips_gained"] = chipsGained });

    public void CollectActivityBonus(long chipsGained) =>
        brazeService.Value.Track("Collect_Activity_Bonus", new() { ["chips_gained"] = chipsGained });

    public void ClickRatingPopup() => brazeService.Value.Track("Click_Rating_Popup");

    public void DismissRatingPopup() => brazeService.Value.Track("Dismiss_Rating_Popup");

    /// <summary>
    /// The "!" only quiets the compiler about nullability; nothing is checked at run time.
    /// </summary>
    public void DevTracing(Dictionary<string, object> data) =>
        Send(EventType.DevTracing, new() { TracingData = data! });

    public void ResetIngameChatTrackingModel() => ingameChatUsageData = new();

    /// <summary>
    /// The count is null until the menu is first opened, hence the fallback to 0 that makes the
    /// first opening 1.
    /// </summary>
    public void AddIngameChatMenuOpenedCount() =>
        ingameChatUsageData.NumberChatMenuOpened = (ingameChatUsageData.NumberChatMenuOpened ?? 0) + 1;

    public void AddIngameChatMessage(string type)
    {
        var counts = ingameChatUsageData.NumberChatMessages;
        counts[type] = counts.GetValueOrDefault(type) + 1;
        // Summed anew from the counts per type, so the two can't drift apart. With 2 of one type
        // and 1 of another, one more of the second gives 2 and 2, total 4.
        ingameChatUsageData.NumberChatMessagesTotal = counts.Values.Sum();
    }

    /// <summary>
    /// Sends a copy of the counts per type, because the event may wait in the queue while new
    /// messages or a reset change the live object. Counts that are still null are reported as 0.
    /// </summary>
    public void ChatIngameUsage(string matchId) =>
        SendAfterLogin(
            EventType.IngameChatUsage,
            new()
            {
                NumberChatMenuOpened = ingameChatUsageData.NumberChatMenuOpened ?? 0,
                NumberChatMessagesTotal = ingameChatUsageData.NumberChatMessagesTotal ?? 0,
                NumberChatMessages = new(ingameChatUsageData.NumberChatMessages),
                MatchId = matchId,
            }
        );

    /// <summary>
    /// Without a signed-in user the activation is dropped, not queued. Send runs after the facts
    /// are gathered, so events reported during that wait can get lower numbers.
    /// </summary>
    private async Task SendActivation(bool fromBackground)
    {
        if (firebaseService.Value.GetCurrentUser() is { } user)
            Send(EventType.ActivateApp, await activationFacts.Value.Gather(user, fromBackground));
    }

    /// <summary>
    /// Here "login" means the flush: the flag is tested, not the user.
    /// </summary>
    private void SendAfterLogin(string type, FrontendTrackingEventData data)
    {
        if (flushedPreLoginEvents)
            Send(type, data);
        else
            preLoginEvents.Add((type, data));
    }

    private void Send(string type, FrontendTrackingEventData data) => sender.Value.Send(type, data);
}
