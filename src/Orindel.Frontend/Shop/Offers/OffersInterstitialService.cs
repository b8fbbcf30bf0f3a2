/*
 * Chooses, shows and counts the popups by which running offers advertise themselves. A check and a
 * preload take the same path: ByCategory orders the offers, FirstDue picks at most one
 * interstitial from each, and IsDue weighs level, cooldown and session count. The check then logs
 * the showing, opens the popup and waits for it to close before it turns to the next offer.
 * LogInterstitial raises interstitialHistory locally at once, and RefreshInterstitialHistory
 * replaces it when the backend answers. ShowInterstitial can also be called directly, and then
 * leaves the history alone.
 */
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Shop.Interstitials;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Backend;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Offers;

/// <summary>Decides which offers may advertise themselves at a screen, and remembers which have.</summary>
public sealed class OffersInterstitialService(
    IOffersService offers,
    IUiSystem ui,
    UiOfferCatalog catalog,
    IPlayerProfileService profile,
    MetaGameFunctions functions,
    IFirebaseService firebase
) : IOfferInterstitialService
{
    /// <summary>
    /// Keyed by GetBuyTriggerForInterstitial, from the offer's id, the interstitial's name and the
    /// screen.
    /// </summary>
    private Dictionary<string, InterstitialHistoryEntry> interstitialHistory = [];

    // Read by type, not by a generic parse over the category, which the runtime would compile on first use.
    public static SmartInterstitialCategory GetCategory(string? categorization) =>
        Enum.TryParse(typeof(SmartInterstitialCategory), categorization, ignoreCase: true, out var category)
            ? (SmartInterstitialCategory)category!
            : SmartInterstitialCategory.Default;

    /// <summary>
    /// Nothing advertises itself while nobody is signed in: a reload signs out before it unloads the screens, and a shop
    /// that closes then was not left by the player.
    /// </summary>
    public async Task<bool> CheckInterstitialsByTriggerScreen(string triggerFromScreen, int maxInterstitials)
    {
        if (!firebase.IsAuthenticated())
            return false;

        var shown = 0;
        // ByCategory hands out its own list, so offers refreshed while a popup is open don't
        // disturb the loop. Whether a later offer is due is judged only when its turn comes.
        foreach (var offer in ByCategory())
        {
            if (shown >= maxInterstitials)
                break;
            if (FirstDue(offer, triggerFromScreen) is not { } due)
                continue;

            // Not awaited, so a slow backend doesn't hold the popup up. The call still runs on the
            // spot up to its first unfinished await, so the history is raised before the popup
            // opens.
            LogInterstitial(GetBuyTriggerForInterstitial(offer, due, triggerFromScreen)).Forget();
            await ShowInterstitial(due, offer, triggerFromScreen, triggerFromScreen);
            shown++;
        }
        return shown > 0;
    }

    public void PreloadDue(string triggerFromScreen, int maxInterstitials)
    {
        if (!firebase.IsAuthenticated())
            return;

        var preloaded = 0;
        foreach (var offer in ByCategory())
        {
            if (preloaded >= maxInterstitials)
                break;
            if (FirstDue(offer, triggerFromScreen) is not { } due)
                continue;

            ui.Preload(catalog.GetInterstitialUiViewDefinition(due.Name), UiCanvasList.Popups);
            preloaded++;
        }
    }

    public void RefreshInterstitialHistory(Dictionary<string, InterstitialHistoryEntry>? newInterstitialHistoryEntries)
    {
        if (newInterstitialHistoryEntries is null)
            return;

        // The session count is kept on this side: with 2 counted here and 0 in the answer, the
        // entry goes on with 2. Its other values come from the answer.
        foreach (var (id, entry) in newInterstitialHistoryEntries)
            if (interstitialHistory.TryGetValue(id, out var old))
                entry.SessionShowCount = old.SessionShowCount;
        interstitialHistory = newInterstitialHistoryEntries;
    }

    public Task ShowInterstitial(
        OfferInterstitial offerInterstitial,
        RunningOffer runningOffer,
        string? buyTriggerOverride,
        string? triggerFromScreen
    )
    {
        if (catalog.GetInterstitialUiViewDefinition(offerInterstitial.Name) is not { } view)
        {
            Log.Warning("No UiViewDefinition found for OfferInterstitialName: " + offerInterstitial.Name);
            return Task.CompletedTask;
        }

        // Completed by the popup's callback. Continuations run asynchronously so that the awaiting
        // check doesn't go on, and perhaps open the next popup, inside that callback; TrySetResult
        // lets a repeated callback pass without throwing.
        var closed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        ui.Open(
            view,
            UiCanvasList.Popups,
            new OfferInterstitialPopupUiData(
                offerInterstitial,
                runningOffer,
                _ => closed.TrySetResult(),
                triggerFromScreen,
                buyTriggerOverride
            )
        );
        return closed.Task;
    }

    /// <summary>
    /// IsDue reads the history under this key and LogInterstitial writes it under the same one; if
    /// the two differed, cooldowns and session limits would have no effect.
    /// </summary>
    public string GetBuyTriggerForInterstitial(
        RunningOffer runningOffer,
        OfferInterstitial offerInterstitial,
        string? triggerFromScreen
    ) => InterstitialHistoryEntry.KeyOf(runningOffer.Id, offerInterstitial.Name, triggerFromScreen);

    /// <summary>
    /// The running offers, the most pressing category first and otherwise in their order. A plain insertion: the search
    /// preloads what is due as the match is found, in a frame where a query sorting by the category would be compiled.
    /// </summary>
    private List<RunningOffer> ByCategory()
    {
        var running = offers.GetAllRunningOffers();
        List<RunningOffer> sorted = new(running.Count);
        List<int> categories = new(running.Count);
        foreach (var offer in running)
        {
            var category = (int)GetCategory(offer.Categorization);
            var at = sorted.Count;
            // Only a strictly greater category is passed over, so equals keep their order.
            // Categories 2, 0, 2, 1 stand as 0, 2, 2 after three offers, and the 1 then moves past
            // both 2s to give 0, 1, 2, 2.
            while (at > 0 && categories[at - 1] > category)
                at--;
            sorted.Insert(at, offer);
            categories.Insert(at, category);
        }
        return sorted;
    }

    /// <summary>The offer's first interstitial that may show at the screen.</summary>
    private OfferInterstitial? FirstDue(RunningOffer offer, string screen) =>
        offer.Interstitials.Find(candidate => IsDue(offer, candidate, screen));

    private bool IsDue(RunningOffer offer, OfferInterstitial interstitial, string screen)
    {
        var trigger = offer.Triggers.Packages.Find(entry => entry.Triggers == screen);
        if (trigger is null || profile.MyPublicProfile.Level < interstitial.MinLevel)
            return false;

        var history =
            interstitialHistory.GetValueOrDefault(GetBuyTriggerForInterstitial(offer, interstitial, screen)) ?? new();
        // The cooldown is in seconds, and doesn't apply if the popup has no last showing or the
        // trigger has no cooldown. With 60, a popup shown 59 seconds ago still waits and one shown
        // 60 seconds ago may show.
        var isCoolingDown =
            history.LastShown is { } shown
            && trigger.CoolDown is { } coolDown
            && (DateTimeExt.UtcServer - shown).TotalSeconds < coolDown;
        // A limit of 2 lets counts 0 and 1 through; a limit of 0 blocks the popup from the start.
        var isUsedUp = history.SessionShowCount >= trigger.MaxPerSession;
        return !isCoolingDown && !isUsedUp;
    }

    private async Task LogInterstitial(string id)
    {
        var entry = interstitialHistory[id] = interstitialHistory.GetValueOrDefault(id) ?? new() { Id = id };
        entry.TotalShowCount++;
        entry.SessionShowCount++;
        entry.LastShown = DateTimeExt.UtcServer;

        var context = "id: " + id;
        try
        {
            // On a failed or incomplete answer the counts raised above stand; only a full one
            // replaces the history.
            var response = await functions.ViewOfferInterstitial(id);
            if (response is null)
                Log.Error("LogInterstitial -> backendResponse is NULL | " + context);
            else if (response.ErrorCode != RequestErrorCode.Success)
                Log.Warning($"LogInterstitial -> Backend failed: {response.ErrorCode} | {context}");
            else if (response.Payload is null)
                Log.Error("LogInterstitial -> Payload is NULL | " + context);
            else if (response.Payload.InterstitialHistoryEntries is null)
                Log.Error("LogInterstitial -> InterstitialHistoryEntries is NULL | " + context);
            else
                RefreshInterstitialHistory(response.Payload.InterstitialHistoryEntries);
        }
        catch (Exception e)
        {
            Log.Error($"LogInterstitial Exception -> {nameof(e)}: {e} | {context}");
        }
    }
}
