/*
 * Keeps the running tandem season and a buffer of food fed on the screens but not yet sent.
 * SpendPoints adds to the buffer and SpendPointsFromStorage empties it into a request, while
 * ProgressUpdated brings in new server progress and drops buffered amounts that it has overtaken.
 * The read methods combine the server's figures with the buffer, so screens see a feeding at once.
 * Initialize must run first, since it makes the subscriptions that fill the season.
 */
using Orindel.Features.Events.Service;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Engagement.NotificationBadges;
using Orindel.Frontend.Features.Events;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Tandem.Service;

/// <summary>
/// The client's model of the running tandem run. What the player feeds on the screens waits in a local buffer and
/// goes to the server in one "FeedPet" request when a stage fills, the food runs out, the screen closes or the app
/// loses focus; until the answer comes, the balance at sending stands in for the document's.
/// </summary>
public sealed class TandemClientService(
    EventFeatureFunctions eventFeatureFunctions,
    IMessageBus messageBus,
    EventFeatureClientService eventFeatureClientService,
    INotificationBadgeService notificationBadgeService,
    Stage stage
) : ITandemClientService, IInitializable, IDisposable
{
    /// <summary>
    /// Any value of zero or more in pointsStorage means that a balance is being held for a request;
    /// zero itself is a valid balance.
    /// </summary>
    private const int NoRequest = -1;

    /// <summary>
    /// Whole food units by pet id. It lives only in memory, and SpendPoints lets in only positive
    /// amounts for pets in the run's slots.
    /// </summary>
    private readonly Dictionary<string, int> spendPointsStorage = [];
    private readonly RequestLine feedPetRequests = new();

    // Confirmations go one at a time, however many callers wait.
    private readonly RequestLine evolvePetRequests = new();
    /// <summary>
    /// Partner ids in shuffled order; a partner's position sets how late its pet appears.
    /// </summary>
    private string[] slotSpawnOrder = [];
    private int pointsStorage = NoRequest;

    public EventFeatureSeasonProgress? EventFeatureSeasonProgress { get; private set; }
    public TandemEventSeasonProgress? TandemEventSeasonProgress { get; private set; }
    public bool HasEvent => TandemEventSeasonProgress is not null;
    public string EventCurrencyId => EventFeatureSeasonProgress?.EventCurrencyId ?? "";

    private Random Random => stage.Random;

    public void Initialize()
    {
        messageBus.Subscribe<AppMessages.OnApplicationFocus>(
            focus =>
            {
                // The app may not come back after losing focus, and the buffer would be lost with
                // it.
                if (!focus.HasFocus)
                    SpendPointsFromStorage();
            },
            this
        );
        messageBus.Subscribe<EventFeatureMessages.ProgressUpdated>(_ => OnEventFeatureProgressUpdated(), this);
        notificationBadgeService.RegisterNotification(NotificationBadgeId.PetFedByPartner, false);
    }

    public void Dispose() => messageBus.UnsubscribeAll(this);

    /// <summary>
    /// Position 0 waits 0 to 0.2 seconds and position 3 waits 0.45 to 0.65. An unknown partner has
    /// index -1, so its delay is clamped to between 0 and 0.05. The random part is rolled anew on
    /// each call.
    /// </summary>
    public float GetSlotSpawnDelay(string partnerId) =>
        Math.Clamp(Random.NextSingle() * 0.2f + Array.IndexOf(slotSpawnOrder, partnerId) * 0.15f, 0, 1);

    /// <summary>
    /// With 120 available and 30 buffered the answer is 90. Sending empties the buffer and holds
    /// 90, so the answer stays 90 although the server's figure still says 120; feeding 10 more
    /// meanwhile gives 80.
    /// </summary>
    public int GetPoints()
    {
        var buffered = spendPointsStorage.Values.Sum();
        return pointsStorage >= 0
            ? pointsStorage - buffered
            : Math.Max(0, (TandemEventSeasonProgress?.AvailableUserFood ?? 0) - buffered);
    }

    /// <summary>
    /// The server's stage points turned into whole units, plus what is buffered; 0 for a pet
    /// without progress.
    /// </summary>
    public int GetPetStagePointsSpent(string petId) =>
        Pet(petId) is { } pet
            ? pet.PetMilestoneRewardRankIncreasedPrecision.Points.ToTandemRealCurrency() + Buffered(petId)
            : 0;

    public int GetPetTotalPointsSpent(string petId) =>
        Pet(petId) is { } pet ? pet.TotalUserFoodSpentIncreasedPrecision.ToTandemRealCurrency() + Buffered(petId) : 0;

    /// <summary>
    /// Ignores amounts of zero or less, and pets outside the run's slots. The amount isn't compared
    /// with the balance, so callers must keep it within GetPoints.
    /// </summary>
    public void SpendPoints(string petId, int points)
    {
        if (points <= 0 || TandemEventSeasonProgress is not { } tandem || !tandem.Slots.Contains(petId))
            return;
        // Booked before the checks below, because both of them read the buffer.
        spendPointsStorage[petId] = Buffered(petId) + points;
        if (StageReached(tandem, petId) || GetPoints() < 1)
            SpendPointsFromStorage();
        else
            messageBus.PublishOnMainThread(new EventFeatureMessages.ProgressUpdated());
    }

    public void SpendPointsFromStorage()
    {
        // HasEvent alone isn't enough: the last tandem progress is kept when the active season
        // goes away. Returning here leaves the buffer untouched.
        if (!HasEvent || eventFeatureClientService.GetActiveEvents() is null)
            return;
        var fedPets = spendPointsStorage
            .Where(entry => entry.Value > 0)
            .ToDictionary(entry => entry.Key, entry => new Item(EventCurrencyId, entry.Value));
        // Must be read before the buffer is cleared. With 50 available and 20 buffered it is 30;
        // read afterwards it would be 50, and the food just fed would seem to return.
        var balance = GetPoints();
        spendPointsStorage.Clear();
        if (fedPets.Count == 0)
            return;
        // Set only once there is something to send, since Feed is what resets it; set any earlier,
        // an empty buffer would leave the balance frozen.
        pointsStorage = balance;
        Feed(fedPets).Forget();
    }

    public async Task<string> ConfirmPetPartnerContribution(string petId)
    {
        var answer = await evolvePetRequests.Run(() =>
            eventFeatureFunctions.EventFeatureConfirmPetPartnerContribution(petId)
        );
        return answer?.Payload?.PetWasEvolved ?? "";
    }

    private async Task Feed(Dictionary<string, Item> fedPets)
    {
        try
        {
            await eventFeatureClientService.EventFeatureEmptyResponseBackendRequest(
                feedPetRequests,
                () => eventFeatureFunctions.EventFeatureFeedPet(fedPets)
            );
        }
        finally
        {
            // Runs on failure too, so the balance then falls back to the server's figure instead
            // of staying at the held one.
            pointsStorage = NoRequest;
        }
    }

    private void OnEventFeatureProgressUpdated()
    {
        EventFeatureSeasonProgress = eventFeatureClientService
            .GetActiveEvents()
            ?.Find(season => season.IsTandemEvent());
        if (EventFeatureSeasonProgress is not { } season)
            return;
        var next = eventFeatureClientService.GetEventFeatureProgress().GetTandemEventById(season.EventInstanceId);
        // SpendPoints also publishes ProgressUpdated for purely local changes. The progress object
        // is then still the same one, and there is nothing to take over.
        if (ReferenceEquals(next, TandemEventSeasonProgress))
            return;
        // Has to run before the new progress is stored, as it compares the held one with the next.
        // The keys are copied because entries are removed inside the loop.
        foreach (var petId in spendPointsStorage.Keys.ToList())
            if (!Unchanged(TandemEventSeasonProgress, next, petId))
                spendPointsStorage.Remove(petId);
        TandemEventSeasonProgress = next;
        if (next is null)
            return;
        // Shuffled again only when the number of pets changes, so ordinary updates keep the order
        // in which the pets appear.
        if (next.PetProgresses.Count != slotSpawnOrder.Length)
            slotSpawnOrder =
            [
                .. next
                    .PetProgresses.Values.Select(pet => (pet.PartnerId, Order: Random.Next()))
                    .OrderBy(entry => entry.Order)
                    .Select(entry => entry.PartnerId),
            ];
    }

    /// <summary>A buffered amount stays only while the server has fed the pet nothing since.</summary>
    private static bool Unchanged(TandemEventSeasonProgress? held, TandemEventSeasonProgress? next, string petId) =>
        held?.PetProgresses.GetValueOrDefault(petId) is { } before
        && next?.PetProgresses.GetValueOrDefault(petId) is { } after
        && before.TotalUserFoodSpentIncreasedPrecision == after.TotalUserFoodSpentIncreasedPrecision
        && before.TotalPartnerFoodSpentIncreasedPrecision == after.TotalPartnerFoodSpentIncreasedPrecision;

    /// <summary>
    /// Ranks count from 1, so rank 1 looks up goal 0. A rank without a goal counts as reached,
    /// which sends the food at once. Buffered food is included: with a goal of 100, 80 on the
    /// server and 20 buffered fill the stage.
    /// </summary>
    private bool StageReached(TandemEventSeasonProgress tandem, string petId)
    {
        if (Pet(petId) is not { } pet)
            return false;
        var rank = pet.PetMilestoneRewardRankIncreasedPrecision.Rank;
        if (tandem.EventFeaturePetMilestoneRewards.ElementAtOrDefault(rank - 1) is not { } stageGoal)
            return true;
        return GetPetStagePointsSpent(petId) >= stageGoal.MilestoneGoal.ToTandemRealCurrency();
    }

    private PetProgress? Pet(string petId) => TandemEventSeasonProgress?.PetProgresses.GetValueOrDefault(petId);

    private int Buffered(string petId) => spendPointsStorage.GetValueOrDefault(petId);
}
