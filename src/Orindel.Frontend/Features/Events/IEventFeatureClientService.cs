using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Features.Events;

public interface IEventFeatureClientService
{
    /// <summary>Set while an event's onboarding is on screen, so that no second one starts.</summary>
    bool CurrentlyOnboarding { get; set; }

    Task StartService();

    Task Refresh();

    /// <summary>Null when no event runs.</summary>
    List<EventFeatureSeasonProgress>? GetActiveEvents();

    /// <summary>True when the onboarding was due and the player has been through it.</summary>
    Task<bool> CheckEventFeatureOnboarding(UiCanvasLayerDefinition layer, bool debug = false);

    Task<bool> CheckEventNews(UiCanvasLayerDefinition layer, bool debug = false);

    Task CheckPendingEventFeatureRewards(UiCanvasLayerDefinition layer);

    Task CheckPendingCommunityEventRewards(UiCanvasLayerDefinition layer);

    void OpenEventFeatureScreen(string uiReferrer, string? specificEventType = null, Action? completeAction = null);

    Task CheckOnGainedEventCurrency();

    void SetGainedEventCurrency(IEnumerable<Item> allRewards);

    int GetFeatureUnlockLevel();

    string? GetActiveEventCurrencyId(string? eventType = null);

    string? GetActiveEventType(string? eventType = null);

    bool IsCommunityEventRunning();

    string? GetActiveEventTheme(string eventType) =>
        GetActiveEvents()?.Find(season => season.EventTypeId == eventType)?.EventThemeId;

    EventFeatureProgress GetEventFeatureProgress();

    List<EventFeatureTableSetupProgress> GetCurrentEventTablesOfUser();

    /// <summary>Shows the milestones reached since the last time, of all events when no type is given.</summary>
    Task CheckCollectedMilestones(
        UiCanvasLayerDefinition layer,
        string debugTriggerType,
        bool specificEventsDontCheck,
        string? eventType = null
    );

    Task<(string? EventInstanceId, List<int> UncollectedRewards)> CheckReachedCommunityMilestones();

    Task<bool> CheckCollectedCommunityMilestones(
        UiCanvasLayerDefinition layer,
        string? eventInstanceId,
        List<int> uncollectedRewards
    );
}
