/*
 * Checks the message bus and the main thread dispatcher as CoreInstaller registers them, with most
 * handlers adding to one shared list. Work that comes from another thread waits in the
 * dispatcher's queue until host.Step drains it, and so do messages sent with PublishOnMainThread.
 * The tests therefore compare the list before and after a step, using OnWorker to act from a
 * second thread.
 */
using Autofac;
using Orindel.Frontend.Core;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;

namespace Orindel.Frontend.Tests.Core;

public sealed class MessagingTests : IDisposable
{
    private readonly HeadlessHost host = new(builder => builder.RegisterModule<CoreInstaller>());
    private readonly List<string> heard = [];

    public MessagingTests() => host.Step();

    private IMessageBus Bus => host.Resolve<IMessageBus>();
    private IMainThreadDispatcher Dispatcher => host.Resolve<IMainThreadDispatcher>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void SubscriptionsAreFiledByTheirOwnerAndTheDeclaredType()
    {
        // Capturing a local makes the delegate's target a closure object instead of this test, so
        // UnsubscribeAll(this) leaves that handler subscribed.
        var name = "closure";
        Bus.Subscribe<Ping>(OnPing);
        // Subscribing the same method twice has no further effect: one publish adds a single ping.
        Bus.Subscribe<Ping>(OnPing);
        Bus.Subscribe<Ping>(_ => heard.Add(name));
        // Reaches no handler, because the bus looks under the declared type IBusMessage and not
        // under the runtime type Ping.
        Bus.Publish<IBusMessage>(new Ping());
        Bus.Publish(new Ping());
        Bus.UnsubscribeAll(this);
        Bus.Publish(new Ping());
        Assert.Equal(["ping", "closure", "closure"], heard);
        // GC.KeepAlive is static and no owner is passed, so the bus has nothing to file the
        // handler under and refuses it.
        Assert.Throws<NotSupportedException>(() => Bus.Subscribe<Ping>(GC.KeepAlive));
    }

    [Fact]
    public void EachSubscribersHandlersAreReadWhenItsTurnComes()
    {
        object first = new(),
            late = new(),
            leaving = new();
        // The subscribers to visit are settled when the publish starts, so the newcomer is not
        // heard and the leaving one still is. The handlers of this test are read only at its turn,
        // by when OnPing is gone and the added one is there.
        Bus.Subscribe<Ping>(
            _ =>
            {
                Bus.Subscribe<Ping>(_ => heard.Add("newcomer"), late);
                Bus.Subscribe<Ping>(_ => heard.Add("added"), this);
                Bus.Unsubscribe<Ping>(OnPing);
                Bus.UnsubscribeAll(leaving);
            },
            first
        );
        Bus.Subscribe<Ping>(OnPing);
        Bus.Subscribe<Ping>(_ => heard.Add("leaving"), leaving);
        Bus.Publish(new Ping());
        Assert.Equal(["added", "leaving"], heard);
    }

    [Fact]
    public void FailuresReachThePublisherAfterAllHandlers()
    {
        Bus.Subscribe<Ping>(_ => throw new FormatException());
        Bus.Subscribe<Ping>(OnPing);
        // A single failure comes out as itself, while two are wrapped in an AggregateException.
        // OnPing runs in both publishes, hence the two entries in heard.
        Assert.Throws<FormatException>(() => Bus.Publish(new Ping()));
        Bus.Subscribe<Ping>(_ => throw new TimeoutException());
        Assert.Equal(2, Assert.Throws<AggregateException>(() => Bus.Publish(new Ping())).InnerExceptions.Count);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void WorkNeverOvertakesTheQueue()
    {
        using var log = new LogCapture();
        Bus.Subscribe<Ping>(OnPing);
        // Runs during the call, since this is the main thread and nothing is queued yet.
        Dispatcher.Post(() => heard.Add("at once"));
        // Each worker is joined before the next step, which fixes the order of the queue.
        OnWorker(() => Bus.PublishOnMainThread(new Ping())).Join();
        OnWorker(() => Dispatcher.Post(Freely.Count)).Join();
        var cancelled = Dispatcher.RunAsync(() => heard.Add("cancelled"), new CancellationToken(canceled: true));
        // Although posted from the main thread, this has to wait behind the work already queued.
        // The forced inner post is added during the drain and still runs within the same step.
        Dispatcher.Post(() => Dispatcher.Post(() => heard.Add("same drain"), forceAsync: true));
        Assert.Equal(["at once"], heard);

        host.Step();
        Assert.Equal(["at once", "ping", "same drain"], heard);
        Assert.Equal(1, Freely.Counted);
        // The task ends faulted, not cancelled: a task in the cancelled state would have a null
        // Exception.
        Assert.IsType<OperationCanceledException>(cancelled.Exception?.InnerException);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void AWorkersRunIsCalledOffWhenLateAndOtherwiseBringsBackItsFailure()
    {
        Exception? outcome = null;
        // The main thread is blocked in Join and so cannot drain the queue, and the zero timeout
        // runs out. The action is then called off for good, as the empty list at the end shows.
        OnWorker(() => outcome = Record.Exception(() => Dispatcher.Run(() => heard.Add("late"), TimeSpan.Zero))).Join();
        Assert.IsType<OperationCanceledException>(outcome);

        var worker = OnWorker(() =>
            outcome = Record.Exception(() => Dispatcher.Run(() => throw new FormatException(), TimeSpan.FromMinutes(1)))
        );
        // The worker blocks until the main thread runs its action, so the loop has to keep
        // stepping; a plain Join would hold both up until the timeout.
        while (!worker.Join(1))
            host.Step();
        Assert.IsType<FormatException>(outcome);
        Assert.Empty(heard);
    }

    private static Thread OnWorker(ThreadStart work)
    {
        var thread = new Thread(work);
        thread.Start();
        return thread;
    }

    private void OnPing(Ping message) => heard.Add("ping");

    private sealed record Ping : IBusMessage;

    // A static method is a delegate without a target.
    private static class Freely
    {
        /// <summary>
        /// Static and never reset, so a second test that runs Count would upset the exact count
        /// expected.
        /// </summary>
        public static int Counted { get; private set; }

        public static void Count() => Counted++;
    }
}
