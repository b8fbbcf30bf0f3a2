/*
 * Drives HttpTransport over real loopback sockets, because reuse of a connection shows only on a
 * live server. CountingServer listens on a port the system picks, accepts in a background loop and
 * handles each client in a task of its own. Those tasks and the test share the list of paths,
 * guarded by a lock, and the connection count, changed and read atomically. A test reads both only
 * after its call has been answered.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Orindel.Platform.Network;

namespace Orindel.Frontend.Tests.Backend;

public sealed class HttpTransportTests
{
    [Fact]
    public async Task TheFirstCallAfterAWarmUpTakesTheConnectionThatTheWarmUpOpened()
    {
        using var server = new CountingServer();

        await HttpTransport.WarmUpAsync(server.Address);
        var answer = await new HttpTransport(new Clock()).SendAsync(
            new HttpPost(new Uri(server.Address, "project/Login"), "{}"u8.ToArray())
        );

        Assert.Equal(404, answer.Status);
        Assert.Equal(["/warm-up/none", "/project/Login"], server.Paths);
        // Two paths over one connection prove the reuse; a call that opened its own connection
        // would make this 2.
        Assert.Equal(1, server.Connections);
    }

    [Fact]
    public async Task AWarmUpOfAServerThatIsNotThereEndsQuietly()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The address must be read before Stop, while the listener still holds the port the system
        // gave it. Afterwards nothing listens there, so the warm-up is refused.
        var address = new Uri($"http://{listener.LocalEndpoint}/");
        listener.Stop();

        await HttpTransport.WarmUpAsync(address).WaitAsync(TimeSpan.FromSeconds(30));
    }

    /// <summary>Answers every request "not found", and counts the connections they came on.</summary>
    private sealed class CountingServer : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly List<string> paths = [];
        private int connections;

        public CountingServer()
        {
            listener.Start();
            _ = AcceptAll();
        }

        public Uri Address => new($"http://{listener.LocalEndpoint}/");
        public int Connections => Volatile.Read(ref connections);

        public List<string> Paths
        {
            get
            {
                lock (paths)
                    return [.. paths];
            }
        }

        public void Dispose() => listener.Stop();

        private async Task AcceptAll()
        {
            while (true)
            {
                TcpClient client;
                try
                {
                    client = await listener.AcceptTcpClientAsync();
                }
                catch (Exception error) when (error is SocketException or ObjectDisposedException)
                {
                    return;
                }

                // Counted per accepted connection and not per request, so several requests on one
                // connection add 1.
                Interlocked.Increment(ref connections);
                _ = Answer(client);
            }
        }

        /// <summary>
        /// Serves one connection until the client closes it, when ReadLineAsync gives null. Staying
        /// in the loop after an answer is what lets a second request arrive on the same connection.
        /// </summary>
        private async Task Answer(TcpClient client)
        {
            using var _ = client;
            using var stream = client.GetStream();
            using var reader = new StreamReader(stream, Encoding.ASCII);
            try
            {
                while (await reader.ReadLineAsync() is { } requestLine)
                {
                    var length = 0;
                    while (await reader.ReadLineAsync() is { Length: > 0 } header)
                        if (header.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                            length = int.Parse(header["Content-Length:".Length..]);
                    // The body has to be consumed, or its "{}" would be read as the start of the
                    // next request line. Counting characters as bytes holds for ASCII bodies.
                    if (length > 0)
                        await reader.ReadBlockAsync(new char[length]);

                    // The path is noted before the answer goes out, so a client that has its
                    // answer finds the path in the list.
                    lock (paths)
                        paths.Add(requestLine.Split(' ')[1]);
                    await stream.WriteAsync("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n"u8.ToArray());
                }
            }
            catch (IOException)
            {
                // The client went.
            }
        }
    }
}
