/*
 * Answers the event interface as if no event were running. Queries give null, empty text or empty
 * lists, checks that return a bool give the inherited NotDue, and the remaining checks finish at
 * once. The one request the player notices is opening the screen, which publishes a message
 * through Refuse and then still runs the caller's callback.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Features.Idle;

internal sealed class IdleEventsService()
    : IdleFeature(EventFeatureConstants.FeatureUnlockName),
        IEventFeatureClientService
{
    /// <summary>
    /// The one value kept here; callers set and read it, and no method of this class looks at it.
    /// </summary>
    public bool CurrentlyOnboarding { get; set; }

    public Task Refresh() => Task.CompletedTask;

    public List<EventFeatureSeasonProgress>? GetActiveEvents() => null;

    public EventFeatureProgress GetEventFeatureProgress() => new();

    public List<EventFeatureTableSetupProgress> GetCurrentEventTablesOfUser() => [];

    public string? GetActiveEventCurrencyId(string? eventType = null) => null;

    public string? GetActiveEventType(string? eventType = null) => null;

    public bool IsCommunityEventRunning() => false;

    public bool ReachedMaxRankInCurrentEvent() => false;

    public string? GetActiveEventTitleFullTerm(string? eventType = null) => null;

    public string GetActiveEventTitleTerm(string? eventType = null) => "";

    public string? GetActiveEventSimpleTitle() => null;

    public string GetActiveEventCurrencyTerm(bool plural) => "";

    public Task MarkUnclaimedRewardsAsShown(string eventInstanceId) => Task.CompletedTask;

    public void OpenEventFeatureScreen(
        string uiReferrer,
        string? specificEventType = null,
        Action? completeAction = null
    )
    {
        Refuse();
        // The callback runs although no screen opened, so a caller that continues from it isn't
        // left waiting. A null callback is skipped.
        completeAction?.Invoke();
    }

    public void SetGainedEventCurrency(IEnumerable<Item> allRewards) { }

    public Task CheckOnGainedEventCurrency() => Task.CompletedTask;

    public Task<bool> CheckEventFeatureOnboarding(UiCanvasLayerDefinition layer, bool debug = false) => NotDue;

    public Task<bool> CheckEventNews(UiCanvasLayerDefinition layer, bool debug = false) => NotDue;

    public Task CheckPendingEventFeatureRewards(UiCanvasLayerDefinition layer) => Task.CompletedTask;

    public Task CheckPendingCommunityEventRewards(UiCanvasLayerDefinition layer) => Task.CompletedTask;

    public Task CheckCollectedMilestones(
        UiCanvasLayerDefinition layer,
        string debugTriggerType,
        bool specificEventsDontCheck,
        string? eventType = null
    ) => Task.CompletedTask;

    /// <summary>
    /// The id is null but the list is not, so callers can count it at once. Both values fit the
    /// parameters of CheckCollectedCommunityMilestones, which answers false for them.
    /// </summary>
    public Task<(string? EventInstanceId, List<int> UncollectedRewards)> CheckReachedCommunityMilestones() =>
        Task.FromResult<(string?, List<int>)>((null, []));

    public Task<bool> CheckCollectedCommunityMilestones(
        UiCanvasLayerDefinition layer,
        string? eventInstanceId,
        List<int> uncollectedRewards
    ) => NotDue;
}
