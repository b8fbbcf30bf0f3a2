using Orindel.Shared.Documents.Protocol;

namespace Orindel.Platform.Cloud.Documents;

/// <summary>A live subscription. Its snapshots arrive on a network thread.</summary>
public sealed class CloudListener : IDisposable
{
    private readonly TaskCompletionSource ended = new();
    private readonly Action<StoredDocument[]> deliver;
    private StoredDocument[]? last;

    internal CloudListener(Action<StoredDocument[]> deliver) => this.deliver = deliver;

    /// <summary>Ends when the listener is stopped, and fails when the server refuses it.</summary>
    public Task ListenerTask => ended.Task;

    public void Stop() => ended.TrySetResult();

    public void Dispose() => Stop();

    internal void Fail(Exception error) => ended.TrySetException(error);

    internal void Receive(DocumentAnswer answer)
    {
        if (answer.Code != DocumentErrorCode.Ok)
            Fail(new CloudDatabaseException(answer.Code, answer.Error));
        else if (!ended.Task.IsCompleted && last?.SequenceEqual(answer.Documents) != true)
            deliver(last = answer.Documents);
    }
}
