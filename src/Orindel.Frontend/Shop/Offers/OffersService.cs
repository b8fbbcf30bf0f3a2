/*
 * Holds the running offers and hands them out as fresh, sorted lists. Refreshes start from callers
 * or from the one-second tick, which drops what has run out and asks the backend again; both go
 * through RefreshOffers, where each waits for the one before. A successful answer replaces
 * runningOffers, passes the history on and publishes OffersUpdated. Initialize must run for the
 * tick to arrive. The interstitial service is Lazy because OffersInterstitialService itself needs
 * an IOffersService to be built.
 */
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Profile.Players;
using Orindel.Shared.Backend;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Offers;

/// <summary>Keeps the offers that the backend runs for the player, and asks again when one has run out.</summary>
public sealed class OffersService(
    MetaGameFunctions functions,
    IMessageBus bus,
    IPlayerProfileService profile,
    IEventFeatureClientService events,
    Lazy<IOfferInterstitialService> interstitials,
    Lazy<OfferPurchaseFlow> purchaseFlow,
    TimeProvider time
) : IOffersService, IInitializable, IDisposable
{
    private static readonly TimeSpan PauseAfterExpiry = TimeSpan.FromSeconds(2);

    private List<RunningOffer> runningOffers = [];
    private Task lastRefresh = Task.CompletedTask;
    private Task expiryRefresh = Task.CompletedTask;

    public void Initialize() => bus.Subscribe<TickMessages.EverySecond>(OnTickEverySecond);

    public void Dispose() => bus.UnsubscribeAll(this);

    /// <summary>
    /// Each call hangs itself behind the last, so these requests don't overlap and answers are
    /// stored in the order of the calls.
    /// </summary>
    public Task RefreshOffers() => lastRefresh = RefreshAfter(lastRefresh);

    public Task BuyPackageWithResultFlow(
        PackDefinition scaledPackDefinition,
        string buyTrigger,
        string? triggerFromScreen
    ) => purchaseFlow.Value.Buy(scaledPackDefinition, buyTrigger, triggerFromScreen);

    public List<RunningOffer> GetAllRunningOffers() =>
        [.. events.FilterInvalidEventOffers(runningOffers).OrderByDescending(offer => offer.Priority)];

    public List<RunningOfferPack> GetAllRunningOfferPacks() => PacksOf(GetAllRunningOffers());

    public List<RunningOffer> GetRunningOffersBySpot(string offerSpot) =>
        GetAllRunningOffers().FindAll(offer => offer.OfferSpots.Any(spot => spot.Id == offerSpot));

    public List<RunningOfferPack> GetRunningOfferPacksBySpot(string offerSpot) =>
        PacksOf(GetRunningOffersBySpot(offerSpot));

    public bool IsTripleOffer(RunningOffer offer) => offer.SubPacks is { Count: > 0 };

    public bool HasAnyTripleOffersActive() => GetCurrentTripleOffers().Count > 0;

    public bool IsSubPackPartOfTripleOffer(RunningOfferPack offerPack) =>
        GetCurrentTripleOffers().SelectMany(offer => offer.SubPacks).Any(sub => sub.PackageId == offerPack.PackageId);

    public List<RunningOffer> GetCurrentTripleOffers() => GetAllRunningOffers().FindAll(IsTripleOffer);

    /// <summary>
    /// Adds only ids not yet there: with 1 and 2 running and 2 and 3 given, the list becomes 1, 2,
    /// 3. Null or an empty collection clears the running offers.
    /// </summary>
    public void AddTestOffers(IReadOnlyCollection<RunningOffer>? offers) =>
        runningOffers = offers is { Count: > 0 }
            ? [.. runningOffers, .. offers.ExceptBy(runningOffers.Select(offer => offer.Id), offer => offer.Id)]
            : [];

    private static List<RunningOfferPack> PacksOf(List<RunningOffer> offers) =>
        [.. offers.SelectMany(offer => offer.Packs.OrderByDescending(pack => pack.Priority))];

    private async Task RefreshAfter(Task previous)
    {
        // How the previous one ended is its own caller's business.
        await previous.ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing
        );
        if (await functions.RefreshOffers() is not { ErrorCode: RequestErrorCode.Success, Payload: { } answer })
            return;

        // Offers and history are in place before the message goes out, since listeners read them
        // when it reaches them.
        runningOffers = answer.RunningOffers;
        interstitials.Value.RefreshInterstitialHistory(answer.InterstitialHistoryEntries);
        bus.PublishOnMainThread(new OffersMessages.OffersUpdated());
    }

    private void OnTickEverySecond(TickMessages.EverySecond tick)
    {
        // The order matters: CheckRefreshOffers removes offers, so it may run only when a refresh
        // can follow. While an expiry refresh or its pause is under way, the tick does nothing.
        if (expiryRefresh.IsCompleted && CheckRefreshOffers())
            (expiryRefresh = RefreshAndPause()).Forget();
    }

    private async Task RefreshAndPause()
    {
        await RefreshOffers();
        // Keeps an offer that the backend still sends after its end from causing a request at
        // every tick.
        await Task.Delay(PauseAfterExpiry, time);
    }

    /// <summary>Drops what has run out; true if anything had.</summary>
    private bool CheckRefreshOffers()
    {
        var now = DateTimeExt.UtcServer;
        // An offer with a MaxLevel of 10 stays while the player is at level 10 and goes at 11.
        var dropped = runningOffers.RemoveAll(offer =>
            offer.MaxLevel < profile.MyPublicProfile.Level || offer.EndTime < now
        );
        // A pack without an end time stays, as a comparison with null is false.
        dropped += runningOffers.Sum(offer => offer.Packs.RemoveAll(pack => pack.EndTime < now));
        return dropped > 0;
    }
}
