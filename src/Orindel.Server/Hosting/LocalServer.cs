/*
 * Starts and stops the web host that serves the backend from one data folder. StartAsync finds the
 * modules by reflection, takes the folder's lock, checks the database file, builds the host,
 * migrates the tables, maps the modules' routes and only then listens. The LocalServer it returns
 * owns both the host and the lock until DisposeAsync releases them.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Orindel.Server.Documents;
using Orindel.Server.Functions;
using Orindel.Server.Matches;
using Orindel.Server.Storage;

namespace Orindel.Server.Hosting;

/// <summary>The running backend, inside a client's process or alone.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly FileStream folderLock;

    private LocalServer(WebApplication app, FileStream folderLock) => (this.app, this.folderLock) = (app, folderLock);

    /// <summary>
    /// Read after the start, when Kestrel has replaced port 0 with the port it got. With several
    /// addresses, this is the first.
    /// </summary>
    public Uri Address => new(app.Urls.First());

    public IServiceProvider Services => app.Services;

    /// <summary>Starts on a pool thread, so that the caller can open its window meanwhile.</summary>
    public static Task<LocalServer> StartAsync(ServerOptions options) =>
        Task.Run(async () =>
        {
            // Each module needs a public parameterless constructor, since no container exists yet.
            var modules = Discover<IServerModule>()
                .Select(type => (IServerModule)Activator.CreateInstance(type)!)
                .ToList();
            // Taken outside the try block: if this throws, there is nothing to release yet.
            var folderLock =
                FolderLock.TryTake(options.DataFolder)
                ?? throw new InvalidOperationException(
                    $"Another server is already running on {Path.GetFullPath(options.DataFolder)}. Name another folder with data=DIR."
                );
            WebApplication? app = null;
            try
            {
                var file = Database.FileIn(options.DataFolder);
                DatabaseCheck.Verify(file, modules);
                app = Build(options, modules);
                // Database comes from the container, so this must follow Build. MarkMade is
                // reached only if the migration succeeds.
                app.Services.GetRequiredService<Database>().Migrate(modules);
                DatabaseCheck.MarkMade(file);
                app.UseWebSockets();
                modules.ForEach(module => module.Map(app));
                await app.StartAsync();
                return new LocalServer(app, folderLock);
            }
            catch (Exception error)
            {
                // The host goes before the lock, so that no other process can take the folder
                // while this one is still closing. It is null if the failure came before Build
                // returned.
                if (app is not null)
                    await app.DisposeAsync();
                await folderLock.DisposeAsync();
                if (DiskSpace.IsFull(error, options.DataFolder))
                    throw new DiskFullException(options.DataFolder, error);
                throw;
            }
        });

    /// <summary>When the data in a folder last changed. A stepped clock must not start earlier.</summary>
    public static DateTimeOffset? LastStoredTime(string dataFolder) => Database.LastChange(dataFolder);

    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    /// <summary>
    /// The player's app is starting again in the same process: their matches stand still, as they would if the server
    /// stopped with it, until they are back at the table. A match with another player at it goes on.
    /// </summary>
    public void HoldMatchesOf(string playerId) => app.Services.GetRequiredService<MatchHost>().HoldMatchesOf(playerId);

    /// <summary>
    /// Keeps the same order as a failed start: the lock is released last.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        await folderLock.DisposeAsync().ConfigureAwait(false);
    }

    /// <summary>The server's classes of one kind, in a fixed order.</summary>
    internal static IEnumerable<Type> Discover<T>() =>
        typeof(LocalServer)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal);

    private static WebApplication Build(ServerOptions options, List<IServerModule> modules)
    {
        // The empty builder brings no web server, routing or log providers, so what the server
        // needs is added by hand.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = FunctionEndpoint.MaxBodyBytes);
        builder.Logging.AddProvider(new SharedLogProvider()).SetMinimumLevel(LogLevel.Error);

        var services = builder.Services;
        // The container holds this same instance, so what the modules allow below reaches whoever
        // resolves it.
        var rules = new DocumentRules();
        services
            .AddRoutingCore()
            .AddSingleton(options)
            .AddSingleton(options.Time)
            .AddSingleton(rules)
            .AddSingleton<Database>();
        // After 0.3 seconds the host stops waiting for open connections to end by themselves.
        services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(0.3));
        // The last registration wins, so this displaces the host's console lifetime, which would
        // react to Ctrl+C and termination signals.
        if (options.IsEmbedded)
            services.AddSingleton<IHostLifetime, EmbeddedLifetime>();

        foreach (var module in modules)
        {
            module.Register(services);
            module.Allow(rules);
        }
        // Comes after the modules, so that a service registered here wins over theirs where a
        // single one is resolved.
        options.Register(services);
        return builder.Build();
    }

    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
