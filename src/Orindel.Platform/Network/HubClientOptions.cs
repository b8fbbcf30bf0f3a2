namespace Orindel.Platform.Network;

public sealed record HubClientOptions(Uri Address)
{
    /// <summary>Asked before every attempt to connect, on the thread that called connect.</summary>
    public Func<Task<Dictionary<string, string>>>? Headers { get; init; }

    /// <summary>The wait before each attempt after a lost connection. When they are used up, it stays closed.</summary>
    public IReadOnlyList<TimeSpan> ReconnectDelays { get; init; } = [];

    public TimeSpan PingInterval { get; init; } = TimeSpan.FromSeconds(5);
    public TimeSpan PingTimeout { get; init; } = TimeSpan.FromSeconds(30);
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(10);
}
