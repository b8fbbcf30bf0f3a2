/*
 * Send moves the work to the main thread, where the event takes the next number before its request
 * starts. Call then hands Authorize to the backend service as the step that adds the player's
 * token. Failures end in the log and the caller hears nothing of them.
 */
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Threading;
using Orindel.Platform.Network;
using Orindel.Shared.Backend;
using Orindel.Shared.Engagement.Tracking;
using static Orindel.Shared.Engagement.Tracking.FrontendTrackingRequests;

namespace Orindel.Frontend.Engagement.Tracking;

/// <summary>Numbers tracking events and sends them, whether anybody is signed in or not.</summary>
public sealed class TrackingSender(
    IBackendService backendService,
    IBackendSettings backendSettings,
    IFirebaseService firebaseService,
    IMainThreadDispatcher mainThreadDispatcher,
    DevicePreferences preferences,
    TimeProvider time
)
{
    /// <summary>
    /// The last used number is stored under this key, so a changed key would restart the numbering.
    /// </summary>
    public const string EventIdPlayerPrefsKey = "Tracker_EventId";

    private const int TokenRetries = 3;

    private static readonly TimeSpan Budget = TimeSpan.FromMinutes(2);

    /// <summary>
    /// The fallback of -1 makes the first event number 0, since the number is raised before use.
    /// After a restart with 41 stored, the next event is 42.
    /// </summary>
    private int eventId = preferences.GetInt(EventIdPlayerPrefsKey, -1);

    /// <summary>
    /// Raising and saving the number happens inside the posted action, so callers on other threads
    /// don't compete for it.
    /// </summary>
    public void Send(string type, FrontendTrackingEventData data) =>
        mainThreadDispatcher.Post(() =>
        {
            data.EnrichWithEventId(++eventId);
            // Saved before the request goes out; a failed event uses up its number and leaves a
            // gap.
            preferences.SetInt(EventIdPlayerPrefsKey, eventId);
            data.EnrichWithTimezone(time);
            Call(type, data).Forget();
        });

    private async Task Call(string type, FrontendTrackingEventData data)
    {
        try
        {
            await backendService.Call<EmptyPayload>(
                Authorize,
                backendSettings.MetaGameInfo,
                TrackEvent.RequestUrl,
                new TrackEvent.RequestPayload { Data = data },
                new Dictionary<string, object> { ["eventType"] = type },
                isBlocking: false,
                Budget
            );
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"Tracking type {type} failed due to exception: {error}");
        }
    }

    private async Task Authorize(HttpPost request)
    {
        // Three retries allow four attempts. The filter lowers the budget from 3 to 2, 1 and 0 on
        // the first three failures; on the fourth, 0 > 0 is false and the exception leaves the
        // method.
        for (var retryBudget = TokenRetries; ; )
        {
            try
            {
                // A null token is no failure: the request simply goes without the header.
                if (await firebaseService.GetCurrentUserToken() is { } token)
                    request.Headers["Authorization"] = "Bearer " + token;
                return;
            }
            catch when (retryBudget-- > 0)
            {
                Log.Warning($"Tracker - Failed getting token (retryBudget {retryBudget}), retrying...");
                await Task.Delay(TimeSpan.FromSeconds(1), time);
            }
        }
    }
}
