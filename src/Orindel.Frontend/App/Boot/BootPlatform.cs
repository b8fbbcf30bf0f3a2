/*
 * Starts the cloud client, the social network, the consent requests, ads, links, attribution,
 * notifications and the support desk, one method for a boot step. BootState sets the order by
 * attaching these methods to its states; no step here calls the next. Most only forward to one
 * service, but the support desk login also reads the player's profile and user id, so it has to
 * come after the login and the profile listeners. CompleteBoot ends the boot and hands control
 * back to the chart.
 */
using Fsm.V1;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Engagement.Ads;
using Orindel.Frontend.Engagement.Attribution;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Frontend.Engagement.Notifications;
using Orindel.Frontend.Engagement.Support;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Profile.Players;

namespace Orindel.Frontend.App.Boot;

/// <summary>The boot's steps that start the cloud client and the integrations.</summary>
public sealed class BootPlatform(
    IFirebaseService firebaseService,
    IFacebookService facebookService,
    IHelpshiftService helpshiftService,
    IDeeplinkService deeplinkService,
    IAdjustService adjustService,
    INotificationService notificationService,
    IAdMobIntegrationService adMobIntegrationService,
    IPlayerProfileService playerProfileService,
    ILocalizationService localizationService,
    ITickService tickService,
    ITracker tracker,
    IDemoLoopRunner demoLoopRunner,
    IMainThreadDispatcher mainThreadDispatcher
)
{
    private const int NetworkResetAttempts = 10;

    public async Task InitCloud()
    {
        var log = BootLog.Start("InitFirebaseStateActivity");
        BootLog.Write("Firebase dependencies available");
        firebaseService.Initialize();
        BootLog.Write("Firebase initialized");
        // With a tester present, the step also waits for the network reset before it reports
        // Firebase as initialised; other runs skip it.
        if (demoLoopRunner.Tester is not null)
            await ResetDatabaseNetwork();

        log.Done();
        tracker.LoadingStep(LoadingSteps.FirebaseInitialized);
    }

    public Task InitSocialNetwork() => facebookService.Initialize();

    public Task RequestTrackingConsent() =>
        BootLog.Untimed(nameof(RequestTrackingConsent), adjustService.RequestTrackingConsent);

    public Task RequestPushNotificationConsent() =>
        BootLog.Untimed(nameof(RequestPushNotificationConsent), notificationService.RequestPushNotificationConsent);

    public void ActivateApp() => tracker.ActivateApp(false);

    public void FlushPreLoginEvents() => tracker.FlushPreLoginEvents();

    public void InitAds() => adMobIntegrationService.Init();

    public void InitDeepLinks() => deeplinkService.Initialize();

    public void InitAttribution() => adjustService.Initialize();

    public void StartNotifications() => notificationService.Start();

    public void InitSupportDesk() => helpshiftService.Initialize();

    /// <summary>
    /// Needs a signed-in user and a loaded private profile, which is why BootState puts it behind
    /// the listeners. A missing HvUserId becomes an empty text and a missing language becomes
    /// English. The join date's ticks are read as UTC whatever their Kind, so 1970-01-02 00:00
    /// gives 86400000 with no local shift.
    /// </summary>
    public void LogInToSupportDesk()
    {
        var profile = playerProfileService.MyPublicProfile;
        helpshiftService.Login(
            playerProfileService.MyPrivateProfile.HvUserId ?? "",
            profile.PlayerName,
            firebaseService.GetCurrentUserId()!,
            new DateTimeOffset(profile.JoinDate.Ticks, TimeSpan.Zero).ToUnixTimeMilliseconds(),
            localizationService.CurrentLanguage ?? LanguageId.English
        );
    }

    /// <summary>
    /// Takes the activity so that the state ends when Complete is called, not when this method
    /// returns. Ticking is started first, so it is already on when the chart moves past the boot,
    /// and Complete goes through the main thread dispatcher.
    /// </summary>
    public void CompleteBoot(IFsmDoActivity activity)
    {
        tickService.StartTicking();
        BootLog.Write("Boot complete");
        tracker.LoadingStep(LoadingSteps.BootComplete);
        mainThreadDispatcher.Run(activity.Complete);
    }

    /// <summary>
    /// Turns the network off and on until one round succeeds, at most NetworkResetAttempts times
    /// and without a pause between rounds. If enabling fails, the next round starts again from
    /// disabling. After the last failure it returns normally, so InitCloud still finishes.
    /// </summary>
    private async Task ResetDatabaseNetwork()
    {
        for (var attempt = 1; attempt <= NetworkResetAttempts; attempt++)
        {
            try
            {
                await firebaseService.Firestore.DisableNetworkAsync();
                await firebaseService.Firestore.EnableNetworkAsync();
                return;
            }
            catch (Exception error)
            {
                Log.Debug($"[Boot] Network reset {attempt} failed: {error.Message}");
            }
        }
    }
}
