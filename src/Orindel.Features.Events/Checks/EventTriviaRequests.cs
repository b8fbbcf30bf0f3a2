/*
 * Fetches an event's trivia, names its pages for tracking and tells whether an item has its texts
 * and asset. Both requests send nothing without an instance id and functions, and log a warning
 * and answer null when no payload comes back. An exception from a request is not caught here and
 * reaches the caller.
 */
using Orindel.Frontend.Backend.Functions;
using Orindel.Shared.Definitions.Events;

namespace Orindel.Features.Events.Checks;

/// <summary>Asks the backend which trivia the player sees.</summary>
public static class EventTriviaRequests
{
    /// <summary>
    /// With the trivia id abc and milestone rank 3, the tracked name is enter_trivia_screen_abc_3.
    /// </summary>
    public const string EnterScreenTrackingPrefix = "enter_trivia_screen";

    public static async Task<TriviaItemDefinition?> CheckEventTriviaIntro(
        string? eventInstanceId,
        EventFeatureFunctions? functions
    )
    {
        if (string.IsNullOrEmpty(eventInstanceId) || functions is null)
            return null;
        if ((await functions.CheckEventTriviaIntro(eventInstanceId))?.Payload is not { } payload)
        {
            Log.Warning("CheckEventTriviaIntro returned null for event: " + eventInstanceId);
            return null;
        }
        return payload.TriviaItem;
    }

    public static async Task<List<TriviaItemDefinition>?> CheckEventTrivia(
        string? eventInstanceId,
        EventFeatureFunctions? functions,
        IEnumerable<int> milestonesAchieved
    )
    {
        if (string.IsNullOrEmpty(eventInstanceId) || functions is null)
            return null;
        if ((await functions.CheckEventTrivia(eventInstanceId, [.. milestonesAchieved]))?.Payload is not { } payload)
        {
            Log.Warning("CheckEventTrivia returned null for event: " + eventInstanceId);
            return null;
        }
        // A payload without items becomes an empty list, so null is left to mean a request that
        // was skipped or brought no payload.
        return [.. payload.TriviaItems ?? []];
    }

    /// <summary>The name under which a trivia page is tracked; null for no page.</summary>
    public static string? GetEnterScreenTrackingValue(
        Frontend.Features.Events.EventFeatureTriviaUiData data,
        int index
    ) =>
        index < 0 || index >= data.TriviaItems.Count
            ? null
            : $"{EnterScreenTrackingPrefix}_{data.EventTriviaId}_{data.TriviaItems[index].MilestoneRank}";

    /// <summary>
    /// One empty key or asset id is enough to make the item incomplete.
    /// </summary>
    public static bool IsComplete(TriviaItemDefinition item) =>
        !string.IsNullOrEmpty(item.HeadlineKey)
        && !string.IsNullOrEmpty(item.DescriptionKey)
        && !string.IsNullOrEmpty(item.AssetId);
}
