/*
 * Classifies events by their type id, tests them against the clock and finds their progress in a
 * player's EventFeatureProgress. ToEventSeasonProgress turns a definition into the header that the
 * progress lists keep. An event's header and the progress of its kind sit in separate lists,
 * joined by EventInstanceId, so a caller looks up each by the same id. The lookups by kind read
 * either the current list or the history, as fromHistory says, and all go through the private
 * Find. A lookup that matches nothing returns null.
 */
using Orindel.Shared.Definitions.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Matchmaking;

namespace Orindel.Shared.Features.Events;

/// <summary>What kind an event is, when it runs, and where its progress lies.</summary>
public static partial class EventFeatureSharedExtension
{
    /// <summary>
    /// Matches part of the type id, so an id that has the constant with more text before or after
    /// it still counts. The other kind checks work the same way.
    /// </summary>
    public static bool IsSingleHomeEvent(this IScheduledEvent run) =>
        run.EventTypeId.Contains(EventFeatureConstants.SingleHomeEvent);

    public static bool IsTandemEvent(this IScheduledEvent run) =>
        run.EventTypeId.Contains(EventFeatureConstants.TandemEvent);

    public static bool IsMomentumEvent(this IScheduledEvent run) =>
        run.EventTypeId.Contains(EventFeatureConstants.MomentumEvent);

    public static bool IsCommunityEvent(this IScheduledEvent run) =>
        run.EventTypeId.Contains(EventFeatureConstants.CommunityEvent);

    /// <summary>
    /// The start belongs to the event and the end doesn't: an event from 10:00 to 12:00 runs at
    /// 10:00 but no longer at 12:00.
    /// </summary>
    public static bool IsEventRunning(this IScheduledEvent run, DateTime now) =>
        run.StartDate <= now && now < run.EndDate;

    /// <summary>
    /// A null header gives false, since comparing with a null date is false; a missing event is
    /// thus not an expired one. At exactly EndDate the event is neither running nor expired.
    /// </summary>
    public static bool IsEventExpired(this EventFeatureSeasonProgress? header, DateTime now) => now > header?.EndDate;

    /// <summary>
    /// Counts whole days only and drops the rest: 47 hours give 1, and 20 hours give 0.
    /// </summary>
    public static int GetEventLengthInDays(DateTime start, DateTime end) => (end - start).Days;

    /// <summary>
    /// An id of 0, the default, means the event has no trivia.
    /// </summary>
    public static bool HasTriviaContent(this EventFeatureSeasonProgress header) => header.EventTriviaId > 0;

    /// <summary>
    /// Where events overlap, the one that started first wins. Both bounds are exclusive here,
    /// unlike in IsEventRunning, so an event isn't yet current at the exact moment of its start.
    /// </summary>
    public static EventFeatureDefinition? GetCurrentEventDefinition(
        this IEnumerable<EventFeatureDefinition> definitions,
        DateTime now
    ) => definitions.Where(run => run.StartDate < now && now < run.EndDate).MinBy(run => run.StartDate);

    /// <summary>
    /// The nearest start after now. An event starting exactly now is left out.
    /// </summary>
    public static EventFeatureDefinition? GetNextUpcomingEventDefinition(
        this IEnumerable<EventFeatureDefinition> definitions,
        DateTime now
    ) => definitions.Where(run => run.StartDate > now).MinBy(run => run.StartDate);

    /// <summary>
    /// Copies the ids and dates into a new header, so the header keeps its own values. It isn't
    /// added to any progress list here; that is up to the caller.
    /// </summary>
    public static EventFeatureSeasonProgress ToEventSeasonProgress(this EventFeatureDefinition run) =>
        new()
        {
            EventInstanceId = run.EventInstanceId,
            EventTypeId = run.EventTypeId,
            EventConfigSetId = run.EventConfigSetId,
            EventThemeId = run.EventThemeId,
            EventCurrencyId = run.EventCurrencyId,
            EventTriviaId = run.EventTriviaId,
            StartDate = run.StartDate,
            EndDate = run.EndDate,
        };

    /// <summary>Unlike the lookups by kind, this one falls back from the history to the current events.</summary>
    public static EventFeatureSeasonProgress? GetEventById(
        this EventFeatureProgress progress,
        string instanceId,
        bool fromHistory = false
    ) =>
        (fromHistory ? progress.GetSeasonHistoryById(instanceId)?.EventFeatureSeasonProgress : null)
        ?? progress.GetGenericEventFeatureSeasonProgressById(instanceId);

    /// <summary>
    /// Searches by the header inside each entry, so an entry without a header is passed over.
    /// </summary>
    public static EventFeatureSeasonHistory? GetSeasonHistoryById(
        this EventFeatureProgress progress,
        string instanceId
    ) =>
        progress.EventFeatureSeasonHistory.Find(ended =>
            ended.EventFeatureSeasonProgress?.EventInstanceId == instanceId
        );

    /// <summary>
    /// Covers the current headers only, of every kind; GetEventById uses it as its fallback.
    /// </summary>
    public static EventFeatureSeasonProgress? GetGenericEventFeatureSeasonProgressById(
        this EventFeatureProgress progress,
        string instanceId
    ) => progress.EventFeatureCurrentSeasonsProgresses.Find(header => header.EventInstanceId == instanceId);

    /// <summary>
    /// In the history, single home progress lies under the property named BaseEventSeasonProgress.
    /// Entries of other kinds have null there, which Find skips. With fromHistory set, the current
    /// list isn't searched.
    /// </summary>
    public static SingleHomeEventSeasonProgress? GetSingleHomeEventById(
        this EventFeatureProgress progress,
        string instanceId,
        bool fromHistory = false
    ) =>
        Find(
            instanceId,
            fromHistory
                ? progress.EventFeatureSeasonHistory.Select(ended => ended.BaseEventSeasonProgress)
                : progress.SingleHomeEventCurrentSeasonProgresses
        );

    public static TandemEventSeasonProgress? GetTandemEventById(
        this EventFeatureProgress progress,
        string instanceId,
        bool fromHistory = false
    ) =>
        Find(
            instanceId,
            fromHistory
                ? progress.EventFeatureSeasonHistory.Select(ended => ended.TandemEventSeasonProgress)
                : progress.TandemEventCurrentSeasonProgresses
        );

    public static MomentumEventSeasonProgress? GetMomentumEventById(
        this EventFeatureProgress progress,
        string instanceId,
        bool fromHistory = false
    ) =>
        Find(
            instanceId,
            fromHistory
                ? progress.EventFeatureSeasonHistory.Select(ended => ended.MomentumEventSeasonProgress)
                : progress.MomentumEventCurrentSeasonProgresses
        );

    public static CommunityEventSeasonProgress? GetCommunityEventById(
        this EventFeatureProgress progress,
        string instanceId,
        bool fromHistory = false
    ) =>
        Find(
            instanceId,
            fromHistory
                ? progress.EventFeatureSeasonHistory.Select(ended => ended.CommunityEventSeasonProgress)
                : progress.CommunityEventCurrentSeasonProgresses
        );

    /// <summary>The event of that type, or else the first that is no community event.</summary>
    public static EventFeatureSeasonProgress? GetEventSeasonProgressByType(
        this List<EventFeatureSeasonProgress>? headers,
        string? typeId
    ) => headers?.Find(header => header.EventTypeId == typeId) ?? headers?.Find(header => !header.IsCommunityEvent());

    public static bool IsPossibleEventTable(this string tableGroupId) => tableGroupId == TableGroupIds.FixedEntry;

    /// <summary>A table's place among the three of its lobby page, or -1 for a table that isn't on the ladder.</summary>
    public static int ToEventTableSlot(this string tableId) =>
        tableId switch
        {
            "table_1" or "table_4" or "table_7" or "table_10" => 0,
            "table_2" or "table_5" or "table_8" or "table_11" => 1,
            "table_3" or "table_6" or "table_9" or "table_12" => 2,
            _ => -1,
        };

    /// <summary>
    /// Accepts null elements because a history entry fills only the property of its own kind, so
    /// the selected sequence has gaps.
    /// </summary>
    private static T? Find<T>(string instanceId, IEnumerable<T?> events)
        where T : BaseEventSeasonProgress => events.FirstOrDefault(run => run?.EventInstanceId == instanceId);
}
