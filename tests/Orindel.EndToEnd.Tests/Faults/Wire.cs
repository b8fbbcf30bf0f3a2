using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Autofac;
using Orindel.Platform;

namespace Orindel.EndToEnd.Tests.Faults;

internal enum Direction
{
    Request,
    Answer,
}

/// <summary>The network between the app and its server: a relay of real sockets that can be cut.</summary>
internal sealed class Wire : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<Socket, bool> sockets = [];
    private volatile bool isCut;
    private volatile string? cutAt;
    private volatile Tuple<string, Action>? holdAt;
    private Task? accepting;

    /// <summary>
    /// Raised on a network thread for bytes that are about to pass, unless they are a hub's keep-alive alone: those
    /// come on the real clock, and counting them would make a seeded run cut elsewhere on a busy machine. A cut made
    /// here loses them.
    /// </summary>
    public event Action<Direction>? Carrying;

    public bool IsCut => isCut;

    /// <summary>Has the app call the wire, and the wire the app's server.</summary>
    public void Install(ContainerBuilder builder)
    {
        listener.Start();
        builder.RegisterDecorator<LaunchSettings>(
            (_, _, launch) =>
            {
                accepting ??= Task.Run(() => Accept(launch.Backend.Port));
                return launch with { Backend = new($"http://{listener.LocalEndpoint}") };
            }
        );
    }

    /// <summary>Breaks every connection, and each new one until it is mended.</summary>
    public void Cut()
    {
        isCut = true;
        foreach (var socket in sockets.Keys)
            socket.Close(timeout: 0);
    }

    /// <summary>Cuts the wire, and so loses it, when the app sends a hub message with this text, until mended.</summary>
    public void CutAt(string text) => cutAt = text;

    /// <summary>
    /// Runs the delay on the network thread before a hub message of the app's with this text goes on, as a slow network
    /// or a busy server would keep it from the server for a while.
    /// </summary>
    public void HoldAt(string text, Action delay) => holdAt = Tuple.Create(text, delay);

    public void Mend() => (cutAt, isCut) = (null, false);

    public void Dispose()
    {
        listener.Dispose();
        Cut();
    }

    private async Task Accept(int port)
    {
        while (true)
            _ = Relay(await listener.AcceptSocketAsync(), port);
    }

    private async Task Relay(Socket client, int port)
    {
        var server = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        client.NoDelay = sockets[client] = sockets[server] = true;
        try
        {
            if (isCut)
                return;

            await server.ConnectAsync(IPAddress.Loopback, port);
            await Task.WhenAny(Carry(client, server, Direction.Request), Carry(server, client, Direction.Answer));
        }
        finally
        {
            foreach (var socket in new[] { client, server })
            {
                socket.Dispose();
                sockets.TryRemove(socket, out _);
            }
        }
    }

    private async Task Carry(Socket from, Socket to, Direction direction)
    {
        var buffer = new byte[64 * 1024];
        while (await from.ReceiveAsync(buffer) is > 0 and var length)
        {
            var bytes = buffer.AsSpan(0, length);
            if (!HubFrames.IsKeepAlive(bytes))
                Carrying?.Invoke(direction);
            if (
                direction == Direction.Request
                && cutAt is { } text
                && HubFrames.Texts(bytes).Any(message => message.Contains(text))
            )
                Cut();
            if (isCut)
                return;
            if (
                direction == Direction.Request
                && holdAt is (var held, var delay)
                && HubFrames.Texts(bytes).Any(message => message.Contains(held))
            )
                delay();

            await to.SendAsync(buffer.AsMemory(0, length));
        }
    }
}
