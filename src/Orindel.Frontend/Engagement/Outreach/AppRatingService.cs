/*
 * Asks the player for an app rating. The Android variant launches the review without waiting for
 * it; the other one only logs.
 */
using Orindel.Frontend.Core.Threading;
using Orindel.Platform.Devices;

namespace Orindel.Frontend.Engagement.Outreach;

public sealed class AndroidAppRatingService(StoreReview review) : IAppRatingService
{
    public void ShowInAppRating() => review.LaunchAsync().Forget();
}

/// <summary>For platforms without a review dialog.</summary>
public sealed class AppRatingService : IAppRatingService
{
    public void ShowInAppRating() => Log.Info("ShowInAppRating: platform not supported");
}
