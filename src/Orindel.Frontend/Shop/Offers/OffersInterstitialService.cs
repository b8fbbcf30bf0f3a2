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
    private Dictionary<string, InterstitialHistoryEntry> interstitialHistory = [];

    public static SmartInterstitialCategory GetCategory(string? categorization) =>
        Enum.TryParse(categorization, ignoreCase: true, out SmartInterstitialCategory category)
            ? category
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
        foreach (var (offer, due) in Due(triggerFromScreen).Take(maxInterstitials))
        {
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

        foreach (var (_, due) in Due(triggerFromScreen).Take(maxInterstitials))
            ui.Preload(catalog.GetInterstitialUiViewDefinition(due.Name), UiCanvasList.Popups);
    }

    public void RefreshInterstitialHistory(Dictionary<string, InterstitialHistoryEntry>? newInterstitialHistoryEntries)
    {
        if (newInterstitialHistoryEntries is null)
            return;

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

    public string GetBuyTriggerForInterstitial(
        RunningOffer runningOffer,
        OfferInterstitial offerInterstitial,
        string? triggerFromScreen
    ) => InterstitialHistoryEntry.KeyOf(runningOffer.Id, offerInterstitial.Name, triggerFromScreen);

    /// <summary>Each running offer's first interstitial that may show at the screen, the most pressing category first.</summary>
    private IEnumerable<(RunningOffer Offer, OfferInterstitial Due)> Due(string screen) =>
        offers
            .GetAllRunningOffers()
            .OrderBy(offer => GetCategory(offer.Categorization))
            .Select(offer => (offer, due: offer.Interstitials.Find(candidate => IsDue(offer, candidate, screen))))
            .Where(pair => pair.due is not null)
            .Select(pair => (pair.offer, pair.due!));

    private bool IsDue(RunningOffer offer, OfferInterstitial interstitial, string screen)
    {
        var trigger = offer.Triggers.Packages.Find(entry => entry.Triggers == screen);
        if (trigger is null || profile.MyPublicProfile.Level < interstitial.MinLevel)
            return false;

        var history =
            interstitialHistory.GetValueOrDefault(GetBuyTriggerForInterstitial(offer, interstitial, screen)) ?? new();
        var isCoolingDown = (DateTimeExt.UtcServer - history.LastShown)?.TotalSeconds < trigger.CoolDown;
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
