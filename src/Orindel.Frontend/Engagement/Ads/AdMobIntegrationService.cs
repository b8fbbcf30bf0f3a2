/*
 * Loads a rewarded ad for each configured video and shows it on request, within a daily limit
 * shared by the videos. Init starts the work in the background: consent is updated, the SDK
 * initialized, and then a RewardedAdWrapper made and loaded per video. Later calls look the
 * wrapper up by video id, so they find nothing until that start has got far enough. The consent
 * and privacy forms run apart from this, also in the background.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Platform.Ads;
using Orindel.Platform.Attribution;
using Orindel.Platform.Devices;
using Orindel.Shared.Profile;
using Orindel.Shared.Shop;

namespace Orindel.Frontend.Engagement.Ads;

public sealed class AdMobIntegrationService(
    AdMobIntegrationSettings settings,
    AdsKit ads,
    ConsentKit consent,
    AttributionKit attribution,
    TimeProvider time,
    IMessageBus messageBus,
    IUiSystem uiSystem,
    UiCatalog uiCatalog,
    IAudioService audioService,
    Haptics haptics,
    Lazy<IPlayerProfileService> playerProfileService
) : IAdMobIntegrationService
{
    private static readonly TimeSpan Day = TimeSpan.FromHours(24);

    /// <summary>
    /// Filled by Start, by video id. A missing entry means an unknown video or a start that hasn't
    /// reached it yet.
    /// </summary>
    private readonly Dictionary<string, RewardedAdWrapper> rewardedAds = [];

    private List<VideoWatchInfo> WatchLog => playerProfileService.Value.MyPrivateProfile.VideoWatchLog;

    public void Init()
    {
        // Without ad units neither the consent update nor the SDK initialization is started here.
        if (settings.RewardedAdUnitIds.Count > 0)
            Start().Forget();
    }

    public async Task<RewardedAdViewResult> ShowRewardedAd(string videoId)
    {
        // Fails at once for an unknown video or a reached limit. An ad that is merely still
        // loading gets past this, and its wrapper waits a moment for it.
        if (Find(videoId) is not { } ad)
            return RewardedAdViewResult.Failed;

        // Remembered because the player may have switched haptics off; turning them on blindly
        // afterwards would override that.
        var hadHaptics = haptics.Enabled;
        haptics.Enabled = false;
        audioService.SetMuteMaster(true);
        uiSystem.Open(uiCatalog.BlackScreen, UiCanvasList.LoadingScreen);
        // The finally block takes down the black screen and restores sound and haptics even if
        // showing the ad throws.
        try
        {
            return await ad.Show();
        }
        finally
        {
            uiSystem.Close(uiCatalog.BlackScreen, UiCanvasList.LoadingScreen);
            haptics.Enabled = hadHaptics;
            audioService.SetMuteMaster(false);
        }
    }

    public bool IsAdAvailable(string videoId) => Find(videoId) is { CanShow: true };

    public int GetDailyAdViewCount(string videoId) =>
        VideoAdsHelper.AmountInTimeSpanByVideo(videoId, WatchLog, DateTimeExt.UtcServer, Day);

    public void TryShowConsentFlow(Action? completeAction) => RunConsentFlow(completeAction).Forget();

    public void ShowPrivacyOptionsForm() => ShowPrivacyOptions().Forget();

    private static void Warn(ConsentError? error)
    {
        if (error is not null)
            Log.Warning($"{error.ErrorCode} {error.Message}");
    }

    /// <summary>
    /// Hides the wrapper once the limit is reached, which makes IsAdAvailable false and
    /// ShowRewardedAd fail without either checking the limit itself.
    /// </summary>
    private RewardedAdWrapper? Find(string videoId) =>
        rewardedAds.TryGetValue(videoId, out var ad) && !IsDailyLimitExceeded() ? ad : null;

    /// <summary>
    /// Counts the views of the last 24 hours without regard to the video. Reaching the maximum is
    /// enough: with a maximum of 10, the tenth view blocks the eleventh.
    /// </summary>
    private bool IsDailyLimitExceeded() =>
        VideoAdsHelper.AmountInTimeSpan(WatchLog, DateTimeExt.UtcServer, Day) >= VideoAdsHelper.MaxAdsViewsTotalPer24H;

    private async Task Start()
    {
        // Comes first because the consent status is read below to choose between personalized and
        // other ads. An error is only logged, and the start goes on.
        Warn(await consent.UpdateInformation());
        var adapters = await ads.Initialize();
        Log.Info("AdMob InitComplete");
        Log.Info(
            "AdMob adapter status: "
                + string.Join("; ", adapters.Select(a => $"{a.Name}: {a.Description} - {a.State} - {a.Latency}"))
        );
        Log.Info($"PersonalizedAdsStatus status: {consent.Status}");

        foreach (var (videoId, adUnitId) in settings.RewardedAdUnitIds)
        {
            // Personalization is fixed here for the wrapper's lifetime, reloads included. Consent
            // given later doesn't change it.
            rewardedAds[videoId] = new(
                ads,
                attribution,
                time,
                adUnitId,
                isPersonalized: consent.Status == ConsentStatus.Obtained,
                () => messageBus.PublishOnMainThread(new RewardedAdMessages.RewardedAdLoaded(videoId))
            );
            // Not awaited, so a slow load doesn't hold up the next video.
            rewardedAds[videoId].CreateAndLoad().Forget();
        }
    }

    private async Task RunConsentFlow(Action? completeAction)
    {
        // The form is tried only if the update returned no error, as ?? skips its right side
        // otherwise. The callback below runs after a returned error too, so the caller isn't left
        // waiting.
        Warn(await consent.UpdateInformation() ?? await consent.ShowFormIfRequired());
        completeAction?.Invoke();
    }

    private async Task ShowPrivacyOptions()
    {
        if (await consent.ShowPrivacyOptionsForm() is { } error)
            Log.Warning($"ErrorCode: {error.ErrorCode} - {error.Message}");
    }
}
