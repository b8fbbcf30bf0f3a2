/*
 * Carries the data of all kinds of tracking events in one flat type. Nearly everything is
 * nullable, so that a value which was not set stays distinct from false, zero or empty text. The
 * two Enrich methods fill in the event id and the time zone on an existing instance.
 */
namespace Orindel.Shared.Engagement.Tracking;

/// <summary>What a tracking event carries. Each event sets only the members that concern it.</summary>
public sealed class FrontendTrackingEventData
{
    /// <summary>
    /// Null means not reported, which differs from false; the other flags here work alike.
    /// </summary>
    public bool? FromBackground { get; set; }
    public string? PlatformVersion { get; set; }
    public string? DeviceModel { get; set; }
    public string? DeviceType { get; set; }
    public string? Language { get; set; }
    public bool? PushEnabled { get; set; }
    public string? Platform { get; set; }

    /// <summary>The device id.</summary>
    public string? Ifv { get; set; }

    /// <summary>The advertising id.</summary>
    public string? Ifa { get; set; }
    public string? IfaTrackingStatus { get; set; }

    /// <summary>The device facts as JSON text.</summary>
    public string? DeviceInfo { get; set; }
    public bool? HadUserInteraction { get; set; }
    public TimeSpan? TimeZoneOffset { get; set; }
    public int? EventId { get; set; }
    public string? Categorization { get; set; }
    public string? Trigger { get; set; }
    public string? ScreenName { get; set; }
    public string? ScreenAction { get; set; }
    public string? Referrer { get; set; }
    public string? CampaignId { get; set; }
    public string? FbInstallReferrer { get; set; }
    public string? LoadingStep { get; set; }
    public TimeSpan? TimeSinceStartup { get; set; }
    public string? FtueStep { get; set; }
    /// <summary>
    /// Groups the answers of a step, while FtueStep beside it names the step.
    /// </summary>
    public FtueValues? FtueValues { get; set; }
    public bool? AuthGoogleConnect { get; set; }
    public bool? AuthAppleConnect { get; set; }
    public bool? AuthFacebookConnect { get; set; }
    public string? Market { get; set; }
    public string? VendorId { get; set; }
    public string? PurchaseProductId { get; set; }
    public string? Message { get; set; }
    public int? ClubAmountShown { get; set; }
    /// <summary>
    /// An open map for values that have no property of their own.
    /// </summary>
    public Dictionary<string, object?>? TracingData { get; set; }
    /// <summary>
    /// The three chat counters have the same names as in FrontendTrackingIngameChatUsageData, but
    /// here the map can be null.
    /// </summary>
    public int? NumberChatMenuOpened { get; set; }
    public int? NumberChatMessagesTotal { get; set; }
    public Dictionary<string, int>? NumberChatMessages { get; set; }
    public string? MatchId { get; set; }

    /// <summary>
    /// Overwrites an id that was set earlier.
    /// </summary>
    public void EnrichWithEventId(int eventId) => EventId = eventId;

    /// <summary>
    /// Takes the offset in force at this moment, so daylight saving is included: a zone at UTC+1
    /// gives two hours in summer. Passing the time provider in lets a test fix the zone.
    /// </summary>
    public void EnrichWithTimezone(TimeProvider time) => TimeZoneOffset = time.GetLocalNow().Offset;
}
