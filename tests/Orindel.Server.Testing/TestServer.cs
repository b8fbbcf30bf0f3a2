/*
 * Runs a local server in a temporary folder under a clock that moves only when a test advances it.
 * StartAsync builds the object and then goes through RestartAsync, which is also how a test
 * restarts the server on the data it left. Run and Service reach into the running server, so they
 * work only between a start and a stop. Disposal stops the server and deletes the folder.
 */
using Microsoft.Extensions.DependencyInjection;
using Orindel.Engine.Timing;
using Orindel.Server.Hosting;
using Orindel.Server.Identity;
using Orindel.Server.Matches.Tickets;
using Orindel.Server.Storage;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Server.Testing;

/// <summary>The real server on a temporary folder and a stepped clock.</summary>
public sealed class TestServer : IAsyncDisposable
{
    /// <summary>
    /// A limit in real time, not on the stepped clock, which stands still while a test waits for
    /// traffic to settle.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly ServerOptions options;
    private LocalServer? server;

    private TestServer(
        GameId game,
        SteppedClock clock,
        Func<ServerOptions, ServerOptions>? adjust,
        EnvironmentIdReference environment
    )
    {
        (Project, Clock) = (new(game, environment), clock);
        // Folder is already set here, as property initializers run before the constructor's body.
        // The server gets the clock both as its time and as the means to hold it while work is
        // under way.
        options = new(Folder) { Time = Clock, Hold = Clock.Hold };
        options = adjust?.Invoke(options) ?? options;
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("orindel-").FullName;
    public SteppedClock Clock { get; }
    public Project Project { get; }
    /// <summary>
    /// Port 0 lets the system pick a free port at the first start; from then on this holds the real
    /// address.
    /// </summary>
    public Uri Address { get; private set; } = new("http://127.0.0.1:0");

    public static async Task<TestServer> StartAsync(
        GameId game,
        SteppedClock? clock = null,
        Func<ServerOptions, ServerOptions>? adjust = null,
        EnvironmentIdReference? environment = null
    )
    {
        var server = new TestServer(game, clock ?? new(), adjust, environment ?? EnvironmentId.Production.Reference);
        await server.RestartAsync().ConfigureAwait(false);
        return server;
    }

    /// <summary>
    /// The project's id is the first part of each path, so the address changes with the project and
    /// with the port.
    /// </summary>
    public Uri AddressOf(string path) => new(Address, $"{Project.Id}/{path}");

    public T Service<T>()
        where T : notnull => server!.Services.GetRequiredService<T>();

    public T Run<T>(Func<Transaction, T> work) => Service<Database>().Run(Project, work);

    public void Run(Action<Transaction> work) => Service<Database>().Run(Project, work);

    public Ticket? FindTicket(string ticketId) => Run(store => store.FindTicket(ticketId));

    /// <summary>A player who has logged in once.</summary>
    public async Task<TestPlayer> NewPlayerAsync()
    {
        var player = new TestPlayer(this, Run(store => new Accounts(store).Create()));
        // The login goes through the real request, so whatever it sets up is there before the test
        // gets the player; a refused login fails at once.
        await player.Succeed<MetaGameRequests.Login.ResponsePayload>(new MetaGameRequests.Login.RequestPayload());
        return player;
    }

    /// <summary>Waits until every call and push under way has been handled.</summary>
    public Task SettleAsync() =>
        Task.Run(() => Assert.True(SpinWait.SpinUntil(() => !Clock.IsHeld, Patience), "The clock is held for ever."));

    /// <summary>Moves the clock in steps, and lets the traffic of each step settle.</summary>
    public async Task AdvanceAsync(TimeSpan by, double stepSeconds = 0.25)
    {
        // The end is fixed before settling. An advance of zero or less moves nothing and only
        // settles.
        var end = Clock.GetUtcNow() + by;
        await SettleAsync();
        while (end - Clock.GetUtcNow() is { Ticks: > 0 } left)
        {
            // The last step is cut to what is left: 0.6 seconds in steps of 0.25 goes 0.25, 0.25,
            // 0.1. The step must be above zero, or the time left would never shrink and the loop
            // would not end.
            Clock.Advance(TimeSpan.FromTicks(Math.Min(left.Ticks, TimeSpan.FromSeconds(stepSeconds).Ticks)));
            if (Clock.IsHeld)
                await SettleAsync();
        }
    }

    public async Task StopAsync()
    {
        // Stopping twice, or before the first start, does nothing, which lets RestartAsync and
        // DisposeAsync call this without a check.
        if (server is not null)
            await server.DisposeAsync().ConfigureAwait(false);
        server = null;
    }

    /// <summary>Starts again on the same folder and port.</summary>
    public async Task RestartAsync()
    {
        await StopAsync().ConfigureAwait(false);
        // Only scheme, host and port are passed on. At the first start that is port 0; later it is
        // the port in use before, so clients that hold the old address can reconnect.
        server = await LocalServer
            .StartAsync(options with { Urls = Address.GetLeftPart(UriPartial.Authority) })
            .ConfigureAwait(false);
        Address = server.Address;
    }

    public async ValueTask DisposeAsync()
    {
        // The server must let go of its files before the folder that holds them is deleted.
        await StopAsync().ConfigureAwait(false);
        Directory.Delete(Folder, recursive: true);
    }
}
