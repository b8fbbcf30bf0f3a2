using Autofac;
using Orindel.Frontend.Config.Timing;
using Orindel.Server.Testing;
using Orindel.Shared.Games;

namespace Orindel.Frontend.Tests.Backend;

/// <summary>The corrected server time is the process's, so these tests run alone.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class BackendCollection;

[Collection<BackendCollection>]
public abstract class BackendTestBase : IDisposable
{
    /// <param name="seed">The server's luck, which otherwise is beyond guessing: its ids, and the deals of its matches.</param>
    /// <param name="isEmbedded">False for a server that runs alone, and so sends its clock.</param>
    private protected BackendTestBase(int? seed = null, bool isEmbedded = true)
    {
        Server = Task.Run(() =>
            TestServer.StartAsync(
                GameId.VivurOv,
                adjust: options => options with { Seed = seed, IsEmbedded = isEmbedded }
            )
        ).Result;
        Client = new(Server);
    }

    private protected TestServer Server { get; }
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

    /// <summary>Nothing holds the clock while a socket is found to be dead, so that wait is measured in real time.</summary>
    private protected void StepUntilNoticed(Func<bool> isNoticed) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Host.Step();
                    return isNoticed();
                },
                TimeSpan.FromMinutes(1)
            )
        );

    private protected void RestartClient(string device = "device", Action<ContainerBuilder>? more = null)
    {
        Client.Dispose();
        Client = new(Server, device, more);
    }
}
