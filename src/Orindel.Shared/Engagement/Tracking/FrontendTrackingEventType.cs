/*
 * Names the kinds of tracking events. AnonymousAllowList compares against LoadingStep exactly,
 * case included, so a changed text alters what may be tracked without sign-in.
 */
namespace Orindel.Shared.Engagement.Tracking;

public static class FrontendTrackingEventType
{
    public const string ActivateApp = "ActivateApp";
    public const string EnterScreen = "EnterScreen";
    public const string IngameChatUsage = "IngameChatUsage";
    public const string ScreenAction = "ScreenAction";
    public const string LoadingStep = "LoadingStep";
    public const string Ftue = "Ftue";
    public const string PaymentTracing = "PaymentTracing";
    public const string PaymentError = "PaymentError";
    public const string DevTracing = "DevTracing";
}
