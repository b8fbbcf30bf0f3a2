namespace Orindel.Frontend.Engagement.Ads;

public enum RewardedAdViewResult
{
    Success,
    Failed,
    Canceled,
}

public interface IAdMobIntegrationService
{
    void Init();

    Task<RewardedAdViewResult> ShowRewardedAd(string videoId);

    bool IsAdAvailable(string videoId);

    /// <summary>The views of the last 24 hours.</summary>
    int GetDailyAdViewCount(string videoId);

    /// <summary>Shows the consent form if it is required, then calls back.</summary>
    void TryShowConsentFlow(Action? completeAction);

    void ShowPrivacyOptionsForm();
}
