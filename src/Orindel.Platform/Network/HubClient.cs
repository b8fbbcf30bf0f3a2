using System.Net.WebSockets;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Orindel.Engine.Timing;
using Orindel.Shared.Backend;

namespace Orindel.Platform.Network;

/// <summary>
/// A connection to one of the backend's hubs that keeps to the app's clock: it waits on it, holds it for each attempt
/// and call, and confirms each push once its handler has returned, which ends the server's hold. The events are raised
/// on the thread that connected; the handlers of pushes run on a network thread, in order.
/// </summary>
public sealed class HubClient(Clock clock, HubClientOptions options)
{
    private readonly List<Action<HubConnection>> handlers = [];
    private readonly CancellationTokenSource closing = new();
    private volatile HubConnection? connection;
    private Task watching = Task.CompletedTask;

    public event Action? Connected;
    public event Action? Reconnecting;
    public event Action? Reconnected;

    /// <summary>The connection was lost and will not be tried again.</summary>
    public event Action<string>? Error;

    /// <summary>The connection has ended for good, asked for or not.</summary>
    public event Action? Closed;

    public bool IsConnected => !closing.IsCancellationRequested && connection?.State == HubConnectionState.Connected;

    public void On<T>(string method, Action<T> handler) =>
        handlers.Add(hub => hub.On<T, bool>(method, value => Confirm(() => handler(value))));

    public void On<T1, T2>(string method, Action<T1, T2> handler) =>
        handlers.Add(hub => hub.On<T1, T2, bool>(method, (first, second) => Confirm(() => handler(first, second))));

    /// <summary>Makes one attempt, and fails if that does. A client connects once.</summary>
    public async Task ConnectAsync()
    {
        var lost = await Open();
        Connected?.Invoke();
        watching = Watch(lost);
    }

    /// <summary>Calls are sent in order. The task ends when the server has handled this one.</summary>
    public Task InvokeAsync(string method, params object?[] arguments) =>
        clock.HoldWhile(() => Current.InvokeCoreAsync(method, arguments));

    public Task<T> InvokeAsync<T>(string method, params object?[] arguments) =>
        clock.HoldWhile(() => Current.InvokeCoreAsync<T>(method, arguments));

    /// <summary>
    /// Whether a call failed because the connection broke under it. The call may learn that before <see
    /// cref="IsConnected"/> does, as both hear of it on threads of their own.
    /// </summary>
    public static bool IsLostWithTheConnection(Exception error) =>
        error is WebSocketException or IOException or OperationCanceledException
        || (error.InnerException is { } inner && IsLostWithTheConnection(inner));

    public async Task CloseAsync()
    {
        closing.Cancel();
        if (connection is { } open)
            await clock.HoldWhile(() => open.DisposeAsync().AsTask());
        await watching;
    }

    private HubConnection Current => connection ?? throw new InvalidOperationException("The hub is not connected.");

    private static bool Confirm(Action handle)
    {
        try
        {
            handle();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        return true;
    }

    /// <returns>A task that ends, with the reason, when this connection does.</returns>
    private async Task<Task<Exception?>> Open()
    {
        var headers = options.Headers is null ? [] : await options.Headers();
        return await clock.HoldWhile(() => Task.Run<Task<Exception?>>(() => Start(headers)));
    }

    private async Task<Task<Exception?>> Start(Dictionary<string, string> headers)
    {
        var hub = Build(headers);
        var lost = new TaskCompletionSource<Exception?>();
        hub.Closed += reason => Task.FromResult(lost.TrySetResult(reason));
        handlers.ForEach(attach => attach(hub));

        using var timeout = new CancellationTokenSource(options.ConnectTimeout, clock);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, closing.Token);
        try
        {
            // A push may be answered before the start has returned.
            connection = hub;
            await hub.StartAsync(either.Token);
            closing.Token.ThrowIfCancellationRequested();
            return lost.Task;
        }
        catch (Exception error)
        {
            connection = null;
            await hub.DisposeAsync();
            if (timeout.IsCancellationRequested)
                throw new TimeoutException($"No connection to {options.Address} was made in time.", error);
            throw;
        }
    }

    private HubConnection Build(Dictionary<string, string> headers) =>
        new HubConnectionBuilder()
            .WithUrl(
                options.Address,
                HttpTransportType.WebSockets,
                http =>
                {
                    http.SkipNegotiation = true;
                    http.Headers = headers;
                    if (options.Address.IsLoopback)
                        http.WebSocketConfiguration = socket => socket.Proxy = null;
                }
            )
            .AddNewtonsoftJsonProtocol(json => json.PayloadSerializerSettings = BackendJson.Hubs)
            .WithKeepAliveInterval(options.PingInterval)
            .WithServerTimeout(options.PingTimeout)
            .Build();

    private async Task Watch(Task<Exception?>? lost)
    {
        Exception? reason = null;
        while (lost is not null)
        {
            reason = await lost;
            _ = connection?.DisposeAsync().AsTask();
            connection = null;
            lost = closing.IsCancellationRequested || options.ReconnectDelays.Count == 0 ? null : await Reconnect();
        }

        if (!closing.IsCancellationRequested)
            Error?.Invoke(reason?.Message ?? "The server closed the connection.");
        Closed?.Invoke();
    }

    private async Task<Task<Exception?>?> Reconnect()
    {
        Confirm(() => Reconnecting?.Invoke());
        foreach (var delay in options.ReconnectDelays.TakeWhile(_ => !closing.IsCancellationRequested))
        {
            try
            {
                await Task.Delay(delay, clock, closing.Token);
                var lost = await Open();
                Confirm(() => Reconnected?.Invoke());
                return lost;
            }
            catch (Exception error)
            {
                Log.Debug($"No connection to {options.Address}: {error.Message}");
            }
        }
        return null;
    }
}
