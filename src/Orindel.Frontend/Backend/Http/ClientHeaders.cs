using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Settings;
using Orindel.Platform.Cloud;
using Orindel.Shared.Backend;
using Orindel.Shared.Utilities;
using Orindel.Shared.Values;

namespace Orindel.Frontend.Backend.Http;

/// <summary>The headers by which the app describes itself, its session and its device.</summary>
public sealed class ClientHeaders(GameConfig gameConfig, CrashReport crashReport, SecretFiles secrets)
{
    public static readonly string AppVersion = typeof(ClientHeaders).Assembly.GetName().Version!.ToString(3);

    private readonly Lazy<string> sessionId = new(() =>
    {
        var id = Guid.NewGuid().ToString();
        crashReport.SetUserMetadata("client_session_id", id);
        return id;
    });

    /// <summary>The device's lasting share of the traffic, when that is split between backend versions.</summary>
    private readonly int googleAppUid = UniformHashingAlgorithm.GetHash(secrets.DeviceId, 1000);

    private (string, string) Cookie => ("Cookie", $"GOOGAPPUID={googleAppUid}");

    private (string, string)[] Session =>
        [
            (HttpHeaderKeys.AppVersion, AppVersion),
            (HttpHeaderKeys.Platform, BackendService.Platform),
            // A header carries printable ASCII only.
            (
                HttpHeaderKeys.PlatformVersion,
                string.Concat(gameConfig.PlatformVersion.Where(letter => letter is >= ' ' and <= '~'))
            ),
            (HttpHeaderKeys.SessionId, sessionId.Value),
        ];

    public (string Name, string Value)[] ForRequest(string requestId) =>
        [("Content-Type", "application/json"), .. Session, Cookie, (HttpHeaderKeys.RequestId, requestId)];

    public (string Name, string Value)[] ForMatch(string matchId, string? userId, string token) =>
        [
            .. Session,
            (HttpHeaderKeys.MatchId, matchId),
            (HttpHeaderKeys.UserAgent, $"{BackendService.Platform}/{userId}/{matchId}"),
            Cookie,
            (HttpHeaderKeys.RequestId, Guid.NewGuid().ToString()),
            (HttpHeaderKeys.Authorization, $"Bearer {token}"),
        ];
}
