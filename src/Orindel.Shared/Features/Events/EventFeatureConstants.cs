/*
 * Gathers the event feature's names, preference keys, reward timings and document paths. The event
 * names are plain strings to be compared exactly, and the path methods insert root and ids as
 * given.
 */
using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Events;

public static class EventFeatureConstants
{
    public const string FeatureUnlockName = "EventFeature";
    public const string EventFeatureDefaultCurrency = "item_ec_trophy";
    public const string EventFeatureCurrencyPrefix = ItemConstants.EventCurrencyPrefix;
    public const string SingleHomeEvent = "single_home_event";
    public const string SingleDecorationEvent = "single_decoration_event";
    /// <summary>
    /// An alias: both constants hold the same text, so a comparison cannot tell a puzzle event from
    /// a decoration event, and a switch cannot list both.
    /// </summary>
    public const string SinglePuzzleEvent = SingleDecorationEvent;
    public const string TandemEvent = "tandem_event";
    public const string MomentumEvent = "momentum_event";
    public const string CommunityEvent = "community_event";
    public const string UserPrefsKeyOnboardingSeen = "SeenEventFeatureOnboarding";
    public const string UserPrefsKeyOnboardingSeenTandem = "SeenEventFeatureOnboardingTandem";
    public const string UserPrefsKeyOnboardingSeenMomentum = "SeenEventFeatureOnboardingMomentum";
    public const string UserPrefsKeyOnboardingSeenCommunity = "SeenEventFeatureOnboardingCommunity";
    public const string UserPrefsKeyEventNameShownThisSession = "EventNameShownThisSession";
    public const int RewardWaitTimeMs = 1000;
    /// <summary>
    /// In seconds, unlike its two neighbours in milliseconds; 0.3 here equals 300 there.
    /// </summary>
    public const float RewardCollectTimeSecs = 0.3f;
    public const int LastRewardCollectTimeMs = 3000;

    /// <summary>
    /// One document per player for all events, whereas the tandem paths below are split by event
    /// id.
    /// </summary>
    public static string GetEventsProgressPath(string root, string uid) => $"{root}/EventFeature/{uid}";

    public static string GetTandemEventsGroupPath(string root, string eventId, string uid) =>
        $"{root}/EventFeatureTandem/{eventId}/Groups/{uid}";

    /// <summary>
    /// Takes no uid, so the document is shared by everyone in that event.
    /// </summary>
    public static string GetTandemEventsMaintenancePath(string root, string eventId) =>
        $"{root}/EventFeatureTandemMaintenance/{eventId}";
}
