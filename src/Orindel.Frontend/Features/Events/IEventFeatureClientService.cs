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

    /// <summary>The running event of the type, else the first running event that is no community event.</summary>
    EventFeatureSeasonProgress? GetActiveSeasonProgressByType(string? eventType) =>
        GetActiveEvents() is { } running
            ? running.Find(season => season.EventTypeId == eventType)
                ?? running.Find(season =>
                    !season.EventTypeId.Contains(Shared.Features.Events.EventFeatureConstants.CommunityEvent)
                )
            : null;

    /// <summary>The running single-home (else momentum) event has paid its last milestone.</summary>
    bool ReachedMaxRankInCurrentEvent();

    /// <summary>The running event's tables: table id to event table number.</summary>
    Dictionary<string, int> GetEventTablesOfUserDict() =>
        GetCurrentEventTablesOfUser()
            .GroupBy(table => table.TableId)
            .ToDictionary(g => g.Key, g => g.First().EventTableId);

    /// <summary>The running event's currency as an inline sprite.</summary>
    string GetActiveEventFontSprite(string? eventType = null) =>
        $"<sprite name={GetActiveSeasonProgressByType(eventType)?.EventCurrencyId ?? ""}>";

    /// <summary>The running event's title, shown to the player; null without one.</summary>
    string? GetActiveEventTitleFullTerm(string? eventType = null);

    string GetActiveEventTitleTerm(string? eventType = null);

    string? GetActiveEventSimpleTitle();

    string GetActiveEventCurrencyTerm(bool plural);

    /// <summary>Always reads false; writing it changes nothing.</summary>
    bool VisitedEventsScreenThisSession
    {
        get => false;
        set { }
    }

    Task MarkUnclaimedRewardsAsShown(string eventInstanceId);

    /// <summary>The running event's themed lobby tile; null for an event that is not running or has none.</summary>
    Func<Node>? GetThemedEventCarouselTile(string eventInstanceId) => null;

    /// <summary>The community event's themed header button; null without one.</summary>
    Func<Node>? GetThemedCommunityHeaderButton(string eventInstanceId) => null;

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
