/*
 * Makes references to documents and collections without touching the network, and passes network
 * control, waiting and shutdown to the one DocumentConnection that those references share.
 * Unsupported operations fail as their signature suggests: those that return a Task give a failed
 * one, the others throw at the call.
 */
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;
using static Orindel.Platform.Cloud.Documents.CloudDatabaseException;

namespace Orindel.Platform.Cloud.Documents;

/// <summary>The document client of one app. What the local backend has no use for is refused as not supported.</summary>
public sealed class CloudDatabase
{
    internal CloudDatabase(CloudApp app, DocumentConnection connection) => (App, Connection) = (app, connection);

    public CloudApp App { get; }
    /// <summary>
    /// Persistence is reported as off because the connection caches results in memory only.
    /// </summary>
    public CloudDatabaseSettings Settings =>
        new(App.Options.AddressOf(DocumentHubProtocol.Path), PersistenceEnabled: false);

    internal DocumentConnection Connection { get; }

    public CloudDocument Document(string path) => new(this, new(path));

    public CloudCollection Collection(string path) => new(this, DocumentPath.OfCollection(path));

    public Task DisableNetworkAsync() => Connection.DisableNetworkAsync();

    public Task EnableNetworkAsync() => Connection.EnableNetworkAsync();

    public Task WaitForPendingWritesAsync() => Connection.WaitForPendingWritesAsync();

    /// <summary>
    /// This is final: after it, EnableNetworkAsync leaves the connection offline.
    /// </summary>
    public Task TerminateAsync() => Connection.TerminateAsync();

    public Task ClearPersistenceAsync()
    {
        // Listeners stay subscribed and put their result back into the cache with the next
        // snapshot that differs from their last.
        Connection.ClearCache();
        return Task.CompletedTask;
    }

    public CloudQuery CollectionGroup(string collectionId) => throw NotSupported();

    public CloudWriteBatch StartBatch() => throw NotSupported();

    public CloudListener ListenForSnapshotsInSync(Action callback) => throw NotSupported();

    public Task RunTransactionAsync(CloudTransactionOptions? options, Func<CloudTransaction, Task> work) =>
        Task.FromException(NotSupported());

    public Task<T> RunTransactionAsync<T>(CloudTransactionOptions? options, Func<CloudTransaction, Task<T>> work) =>
        Task.FromException<T>(NotSupported());

    public Task<CloudBundleProgress> LoadBundleAsync(byte[] bundle, Action<CloudBundleProgress>? onProgress) =>
        Task.FromException<CloudBundleProgress>(NotSupported());

    /// <summary>Named queries come with bundles, so there are none.</summary>
    public Task<CloudQuery?> GetNamedQueryAsync(string name) => Task.FromResult<CloudQuery?>(null);
}
