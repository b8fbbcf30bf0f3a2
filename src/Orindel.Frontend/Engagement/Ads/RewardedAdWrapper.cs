/*
 * Loads an ad, shows it and turns the SDK's callbacks into one awaited result. After an ad was
 * shown and closed, the next one starts loading in the background. Revenue reported by an ad goes
 * to attribution.
 */
using Orindel.Frontend.Core.Threading;
using Orindel.Platform.Ads;
using Orindel.Platform.Attribution;

namespace Orindel.Frontend.Engagement.Ads;

/// <summary>Keeps one video loaded for a video id.</summary>
public sealed class RewardedAdWrapper(
    AdsKit ads,
    AttributionKit attribution,
    TimeProvider time,
    string adUnitId,
    bool isPersonalized,
    Action onLoadedAction
)
{
    private static readonly TimeSpan LoadGrace = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan RewardGrace = TimeSpan.FromSeconds(1);

    private RewardedAd? rewardedAd;

    public bool CanShow => rewardedAd is { CanShow: true };

    public async Task CreateAndLoad()
    {
        // Without consent to personalization the request carries npa=1, which asks AdMob for
        // non-personalized ads.
        Dictionary<string, string> extras = isPersonalized ? [] : new() { ["npa"] = "1" };
        if (await ads.LoadRewarded(adUnitId, extras) is not { } ad)
            return;

        rewardedAd = ad;
        ad.Paid += OnPaidEvent;
        onLoadedAction();
    }

    public async Task<RewardedAdViewResult> Show()
    {
        // Gives a load still under way up to three seconds, then checks once more.
        if (!CanShow)
            await Task.Delay(LoadGrace, time);
        if (rewardedAd is not { CanShow: true } ad)
            return RewardedAdViewResult.Failed;

        var hasReward = false;
        // Completed by whichever callback comes first; TrySetResult ignores later ones. Both are
        // attached before Show, so neither can be missed.
        var wasShown = new TaskCompletionSource<bool>();
        ad.Closed += () => wasShown.TrySetResult(true);
        ad.FailedToShow += () => wasShown.TrySetResult(false);
        ad.Show(() => hasReward = true);
        if (!await wasShown.Task)
            return RewardedAdViewResult.Failed;

        // The reward may be reported after the close.
        if (!hasReward)
            await Task.Delay(RewardGrace, time);

        CreateAndLoad().Forget();
        // A closed ad without a reported reward counts as canceled, not failed.
        return hasReward ? RewardedAdViewResult.Success : RewardedAdViewResult.Canceled;
    }

    /// <summary>
    /// The amount comes in millionths of the currency unit: 2,500,000 micros are tracked as 2.5.
    /// </summary>
    private void OnPaidEvent(long micros, string currencyCode) =>
        attribution.TrackAdRevenue("admob_sdk", micros / 1_000_000f, currencyCode);
}
