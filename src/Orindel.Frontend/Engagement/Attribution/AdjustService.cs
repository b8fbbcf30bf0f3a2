/*
 * Starts attribution and reports purchases and player milestones to it. Initialize does nothing
 * but warn without an app token; otherwise it starts the kit and listens for started games until
 * Dispose. The milestone methods build an event name from a number, and TrackAnalyticsEvent sends
 * it only if AdjustEventKeys has a token by that name. A deeplink that the kit delivers late is
 * passed on to the deeplink service.
 */
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Frontend.Profile.Players;
using Orindel.Platform.Attribution;
using Orindel.Platform.Cloud;
using Orindel.Platform.Stores;
using Orindel.Shared.Profile;
using Orindel.Shared.Profile.Statistics;

namespace Orindel.Frontend.Engagement.Attribution;

public sealed class AdjustService(
    AdjustIntegrationSettings settings,
    AttributionKit attribution,
    CloudAnalytics analytics,
    AndroidTrackingStatusProvider trackingStatus,
    IMessageBus messageBus,
    Lazy<IPlayerProfileService> playerProfileService,
    Lazy<IDeeplinkService> deeplinkService
) : IAdjustService, IDisposable
{
    private static readonly TimeSpan EarlyDays = TimeSpan.FromHours(48);

    public static bool IsIOS14OrHigher => OperatingSystem.IsIOSVersionAtLeast(14);

    /// <summary>
    /// Read anew on each use, which also puts off resolving the profile service until a profile is
    /// needed.
    /// </summary>
    private PublicProfile Profile => playerProfileService.Value.MyPublicProfile;

    public void Initialize()
    {
        if (string.IsNullOrEmpty(settings.AppToken))
        {
            Log.Warning("[Adjust] AdjustSettings not configured");
            return;
        }

        attribution.Start(
            new(settings.AppToken, settings.AdjustEnvironment, settings.AdjustLogLevel)
            {
                AllowSuppressLogLevel = settings.AdjustLogLevel == AttributionLogLevel.Suppress,
                IsPreinstallTrackingEnabled = true,
                DeferredDeeplinkCallback = DeferredDeeplinkCallback,
            }
        );
        // The statistic is taken as not yet including the game just started, hence the one added:
        // a stored 4 reports GameStart5.
        messageBus.Subscribe<CoreGameBusMessages.GameStarted>(
            _ => TrackGameStart(Profile.GetStatisticInt(BasePlayerStatistics.GamesStarted) + 1),
            this
        );
    }

    public void Dispose() => messageBus.UnsubscribeAll(this);

    /// <summary>This platform has no tracking prompt.</summary>
    public Task RequestTrackingConsent() => Task.CompletedTask;

    public void SetDeviceToken(string deviceToken) => attribution.SetPushToken(deviceToken);

    /// <summary>
    /// Bypasses TrackAnalyticsEvent because it sends price, currency and transaction id along.
    /// Without a purchase token nothing is sent.
    /// </summary>
    public void TrackPurchase(ProductMetadata metadata, string transactionId)
    {
        if (settings.AdjustEventKeys.Purchase is { Length: > 0 } token)
            attribution.TrackEvent(token, (double)metadata.LocalizedPrice, metadata.IsoCurrencyCode, transactionId);
    }

    public string GetIdfaStatus()
    {
        var isBlocked = trackingStatus.IsTrackingBlocked();
        Log.Debug($"[Adjust] Android  Tracking Blocked: {isBlocked}");
        return isBlocked ? "tracking_blocked" : "tracking_allowed";
    }

    public void TrackGameStart(int gameCount) => TrackAnalyticsEvent($"GameStart{gameCount}");

    /// <summary>
    /// Can report two events for one game. Count 25 a day after joining looks up GameFinish25,
    /// which has no property, and Finished25GamesIn48Hours, which is sent if it has a token.
    /// </summary>
    public void TrackGameFinish(int gameCount)
    {
        TrackAnalyticsEvent($"GameFinish{gameCount}");
        var sinceJoining = DateTimeExt.UtcServer - Profile.JoinDate;
        // Exactly 48 hours is already too late. A join date ahead of the clock gives a negative
        // span and is left out as well.
        if (sinceJoining >= TimeSpan.Zero && sinceJoining < EarlyDays)
            TrackAnalyticsEvent($"Finished{gameCount}GamesIn48Hours");
    }

    public void TrackUnlockLevel(int level) => TrackAnalyticsEvent($"UnlockLevel{level}");

    /// <summary>
    /// The names come from nameof, so unlike the numbered events they follow a rename of the
    /// properties.
    /// </summary>
    public void TrackSkillSelectionResult(bool playedBefore) =>
        TrackAnalyticsEvent(
            playedBefore ? nameof(AdjustEventKeys.PlayedBeforeYes) : nameof(AdjustEventKeys.PlayedBeforeNo)
        );

    /// <summary>A count or a level is a milestone if the game has a token for it.</summary>
    private void TrackAnalyticsEvent(string name)
    {
        if (settings.AdjustEventKeys.Find(name) is not { Length: > 0 } token)
            return;

        // Analytics gets the readable name, attribution the token. An event without a token
        // reaches neither.
        attribution.TrackEvent(token);
        if (BuildTimeSettings.FirebaseAnalyticsEnabled)
            analytics.LogEvent(name);
    }

    private void DeferredDeeplinkCallback(string url)
    {
        Log.Info("[Adjust] Deferred Deeplink callback " + url);
        deeplinkService.Value.DispatchDeeplink(url);
    }
}
