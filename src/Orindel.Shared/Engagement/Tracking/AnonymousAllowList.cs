namespace Orindel.Shared.Engagement.Tracking;

/// <summary>The event types that may be tracked without a signed-in user.</summary>
public static class AnonymousAllowList
{
    public static bool IsAllowed(string eventType) => eventType == FrontendTrackingEventType.LoadingStep;
}
