using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Orindel.Shared.Backend;

namespace Orindel.Shared.CoreGame;

public static class CoreGameConstants
{
    public const string HubUrl = "match";

    /// <summary>
    /// How long after a turn's deadline the server still takes the player's move, before it moves for them. The ring
    /// ends at the deadline; the table keeps the move open until then, for a click that a busy device handles late.
    /// </summary>
    public static readonly TimeSpan LastCall = TimeSpan.FromSeconds(1);

    /// <summary>The hub's JSON: names as declared, defaults and nulls written.</summary>
    public static JsonSerializerSettings JsonSerializerSettings => new(BackendJson.Hubs);

    public static JsonSerializerSettings JsonSerializerSettingsForHistory =>
        new() { DateTimeZoneHandling = DateTimeZoneHandling.Utc, Converters = { new StringEnumConverter() } };

    public static class Server
    {
        public static readonly TimeSpan HandshakeTimeout = TimeSpan.FromSeconds(30);
        public static readonly TimeSpan KeepAliveInterval = TimeSpan.FromSeconds(5);
        public static readonly TimeSpan ClientTimeoutInterval = TimeSpan.FromSeconds(120);
    }

    public static class Client
    {
        public const bool SkipNegotiation = true;
        public const int MaxRedirects = 100;
        public static readonly TimeSpan PingInterval = Server.KeepAliveInterval;
        public static readonly TimeSpan PingTimeoutInterval = Server.KeepAliveInterval * 2;
        public static readonly TimeSpan ConnectTimeout = Server.ClientTimeoutInterval;
        public static readonly TimeSpan InitialGameStepsTimeout = TimeSpan.FromSeconds(8);

        /// <summary>The wait before each attempt to reconnect; the empty entry gives up.</summary>
        public static readonly IReadOnlyList<TimeSpan?> ReconnectPolicy =
        [
            .. new[] { 0, 2, 4, 6, 8, 10, 15, 20, 30, 40, 60 }.Select(seconds => TimeSpan.FromSeconds(seconds)),
            null,
        ];
    }
}
