/*
 * Delivers messages by their type to handlers filed by subscriber. Publish runs the handlers one
 * after another on the calling thread, subscribers in the order they were first filed, and
 * PublishOnMainThread hands the same work to the dispatcher. The tables are not locked, which is
 * why the other calls belong to one thread.
 */
using System.Runtime.ExceptionServices;
using Orindel.Frontend.Core.Threading;

namespace Orindel.Frontend.Core.Messaging;

public sealed class MessageBus(IMainThreadDispatcher mainThreadDispatcher) : IMessageBus
{
    /// <summary>
    /// Message type, then subscriber, then handlers. Subscribers are told apart by reference, so
    /// two that are equal in value keep separate entries.
    /// </summary>
    private readonly Dictionary<Type, OrderedDictionary<object, List<Delegate>>> registeredMessages = [];

    public Action<IBusMessage>? OnAnyPublish { get; set; }

    public void Publish<T>(T message)
        where T : IBusMessage
    {
        OnAnyPublish?.Invoke(message);
        // T is the compile-time type: a message published through a variable of its base type
        // reaches the base type's subscribers.
        if (!registeredMessages.TryGetValue(typeof(T), out var subscribers))
            return;

        List<Exception>? failures = null;
        // Both loops walk copies, so a handler may subscribe or unsubscribe during delivery.
        foreach (var handlers in subscribers.Values.ToArray())
        {
            foreach (var handler in handlers.ToArray())
            {
                try
                {
                    ((Action<T>)handler)(message);
                }
                catch (Exception e)
                {
                    (failures ??= []).Add(e);
                }
            }
        }

        // Failures wait until each handler has had its turn; a single one is rethrown with its own
        // stack trace, several come as one AggregateException.
        if (failures is [var only])
            ExceptionDispatchInfo.Throw(only);
        if (failures is not null)
            throw new AggregateException(failures);
    }

    public void PublishOnMainThread<T>(T message)
        where T : IBusMessage
    {
        OnAnyPublish?.Invoke(message);
        mainThreadDispatcher.Post(() => Publish(message));
    }

    public void Subscribe<T>(Action<T> handler, object? subscriber = null)
        where T : IBusMessage
    {
        var key = KeyOf(handler, subscriber);
        if (!registeredMessages.TryGetValue(typeof(T), out var subscribers))
            registeredMessages[typeof(T)] = subscribers = new(ReferenceEqualityComparer.Instance);

        if (!subscribers.TryGetValue(key, out var handlers))
            subscribers[key] = [handler];
        else if (!handlers.Contains(handler))
            handlers.Add(handler);
    }

    public void Unsubscribe<T>(Action<T> handler, object? subscriber = null)
        where T : IBusMessage
    {
        // Must come out as the key used in Subscribe, so a subscriber named there has to be named
        // here too.
        var key = KeyOf(handler, subscriber);
        if (!registeredMessages.TryGetValue(typeof(T), out var subscribers))
            return;

        if (subscribers.TryGetValue(key, out var handlers) && handlers.Remove(handler) && handlers.Count == 0)
            subscribers.Remove(key);
        if (subscribers.Count == 0)
            registeredMessages.Remove(typeof(T));
    }

    public void UnsubscribeAll(object subscriber)
    {
        ArgumentNullException.ThrowIfNull(subscriber);
        foreach (var subscribers in registeredMessages.Values)
            subscribers.Remove(subscriber);
    }

    public void DisposeAllSubscriptions() => registeredMessages.Clear();

    private static object KeyOf(Delegate handler, object? subscriber) =>
        subscriber
        ?? handler.Target
        ?? throw new NotSupportedException("Subscribe static functions to a message is not supported!");
}
