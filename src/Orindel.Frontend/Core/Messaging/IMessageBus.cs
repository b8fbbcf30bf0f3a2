namespace Orindel.Frontend.Core.Messaging;

/// <summary>Typed publish and subscribe. Everything but <see cref="PublishOnMainThread"/> belongs to the main thread.</summary>
public interface IMessageBus
{
    /// <summary>Delivers at once to the subscribers of exactly <typeparamref name="T"/>.</summary>
    void Publish<T>(T message)
        where T : IBusMessage;

    void PublishOnMainThread<T>(T message)
        where T : IBusMessage;

    /// <summary>
    /// Files the handler under <paramref name="subscriber"/>, or else under the handler's own target. A lambda's
    /// target is its closure, so name the subscriber if <see cref="UnsubscribeAll"/> is to find it.
    /// </summary>
    void Subscribe<T>(Action<T> handler, object? subscriber = null)
        where T : IBusMessage;

    void Unsubscribe<T>(Action<T> handler, object? subscriber = null)
        where T : IBusMessage;

    void UnsubscribeAll(object subscriber);

    void DisposeAllSubscriptions();

    Action<IBusMessage>? OnAnyPublish { get; set; }
}
