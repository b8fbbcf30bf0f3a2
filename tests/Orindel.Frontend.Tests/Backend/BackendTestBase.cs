using Orindel.Art.People;
using Orindel.Frontend.Config.Timing;
using Orindel.Server.Tests.Fixtures;

namespace Orindel.Frontend.Tests.Backend;

/// <summary>The corrected server time is the process's, so these tests run alone.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class BackendCollection;

[Collection<BackendCollection>]
public abstract class BackendTestBase : IDisposable
{
    private protected BackendTestBase() => Client = new(Server);

    private protected TestServer Server { get; } = Task.Run(() => TestServer.StartAsync()).Result;
    private protected BackendClient Client { get; private set; }
    private protected HeadlessHost Host => Client.Host;

    public void Dispose()
    {
        Client.Dispose();
        Wait(() => Server.DisposeAsync().AsTask());
        DateTimeExt.Clock = TimeProvider.System;
        GC.SuppressFinalize(this);
    }

    private protected static void Wait(Func<Task> work) => Task.Run(work).Wait();

    private protected void RestartClient(string device = "device")
    {
        Client.Dispose();
        Client = new(Server, device);
    }
}
