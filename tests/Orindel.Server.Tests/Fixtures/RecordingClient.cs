using System.Collections.Concurrent;
using Microsoft.AspNetCore.SignalR;
using Orindel.Server.Hubs;

namespace Orindel.Server.Tests.Fixtures;

/// <summary>A connected client without a connection: it notes each push and confirms it at once, or when told to.</summary>
public sealed class RecordingClient : ISingleClientProxy
{
    public RecordingClient() => Channel = new(this, () => null, CancellationToken.None);

    public ClientChannel Channel { get; }

    /// <summary>Each push's method and first argument.</summary>
    public ConcurrentQueue<(string Method, string? First)> Pushes { get; } = [];

    /// <summary>When set, every push waits for it to be confirmed.</summary>
    public TaskCompletionSource<bool>? Confirmation { get; init; }

    public Task SendCoreAsync(string method, object?[] args, CancellationToken cancellationToken = default) =>
        Task.CompletedTask;

    public Task<T> InvokeCoreAsync<T>(string method, object?[] args, CancellationToken cancellationToken)
    {
        Pushes.Enqueue((method, args.FirstOrDefault()?.ToString()));
        return Confirmation is null ? Task.FromResult((T)(object)true) : (Task<T>)(object)Confirmation.Task;
    }
}
