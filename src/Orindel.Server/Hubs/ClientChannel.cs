using System.Globalization;
using Microsoft.AspNetCore.SignalR;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orindel.Shared.Backend;

namespace Orindel.Server.Hubs;

/// <summary>
/// The way to one connected client. A push holds the clock until the client confirms that it has handed the message to
/// its main thread, or until the connection is lost.
/// </summary>
public sealed class ClientChannel(ISingleClientProxy client, Func<IDisposable?> hold, CancellationToken closed)
{
    private static readonly JsonSerializer Serializer = JsonSerializer.Create(BackendJson.Hubs);
    private readonly Lock gate = new();

    /// <summary>Ends when everything pushed so far has arrived or is lost. It never fails.</summary>
    public Task Delivered { get; private set; } = Task.CompletedTask;

    /// <summary>Sends the arguments as they are now, in order and without waiting. Safe on any thread.</summary>
    public void Push(string method, params object?[] arguments) => Prepare(method, arguments)();

    /// <summary>
    /// Takes the arguments as they are now, to be sent when the result is called. Pushes go out in the order in which
    /// they are sent, not prepared.
    /// </summary>
    public Action Prepare(string method, params object?[] arguments)
    {
        object?[] frozen = [.. arguments.Select(argument => argument is null ? null : Freeze(argument))];
        return () => Send(method, frozen);
    }

    /// <summary>
    /// The argument as the text that goes out. A tree of tokens would cost many times the text in small objects, and
    /// a match record goes out with every step.
    /// </summary>
    internal static JRaw Freeze(object argument)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        Serializer.Serialize(text, argument);
        return new(text.ToString());
    }

    private void Send(string method, object?[] frozen)
    {
        // The caller can be the client's own main thread, on which the delivery must not depend.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        lock (gate)
            Delivered = Deliver(method, frozen);
        SynchronizationContext.SetSynchronizationContext(context);
    }

    private async Task Deliver(string method, object?[] arguments)
    {
        using var held = hold();
        Task confirmation = client.InvokeCoreAsync<bool>(method, arguments, closed);

        // A client that is gone, or that has no handler, has nothing more to confirm.
        await confirmation.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
