using Orindel.Platform.Ads;

namespace Orindel.Frontend.Engagement.Attribution;

/// <summary>Whether the device blocks ad tracking, as it last answered. One serves the whole process.</summary>
public sealed class AndroidTrackingStatusProvider(AdConsent consent)
{
    private bool? trackingBlocked;

    public bool IsTrackingBlocked() => trackingBlocked ??= consent.IsTrackingBlocked;

    public void Refresh() => trackingBlocked = consent.IsTrackingBlocked;
}
