/*
 * Collects the HTTP header names in one place, so that the code writing a header and the code
 * reading it use the same spelling. HTTP compares header names without regard to case, so the
 * mixed casing here does no harm, but hyphens do count.
 */
namespace Orindel.Shared.Backend;

public static class HttpHeaderKeys
{
    public const string Authorization = "Authorization";
    public const string AppVersion = "X-App-Version";
    public const string Expiration = "X-Expiration";
    public const string Platform = "X-Platform";
    /// <summary>
    /// Has no hyphen between Platform and Version, unlike X-App-Version.
    /// </summary>
    public const string PlatformVersion = "X-PlatformVersion";
    public const string SessionId = "X-Session-Id";
    public const string RequestId = "X-Request-Id";
    public const string MatchId = "X-Match-Id";
    public const string UserAgent = "User-Agent";
    public const string Server = "Server";
    public const string GameId = "X-Game-Id";
    public const string AppEngineCountry = "x-appengine-country";
    public const string ForwardedFor = "X-Forwarded-For";
    public const string ForwardedProtocol = "X-Forwarded-Proto";
    public const string AppEngineCityLatLong = "X-AppEngine-CityLatLong";
    public const string AppEngineQueueName = "X-Appengine-QueueName";
    public const string Time = "X-Time";
}
