/*
 * Wraps the client's database as the entry point to collections, documents, transactions and
 * bundles. Collections, documents, queries and listeners come back as wrappers, while batches,
 * transactions and bundle progress keep the client's types. Most members pass straight on to the
 * client, so failures and limits on the order of calls come from there.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Orindel.Platform.Cloud;
using Orindel.Platform.Cloud.Documents;
using Orindel.Shared.Backend;

namespace Orindel.Frontend.Backend.Documents;

/// <summary>The document database of the running game.</summary>
public class FirebaseFirestore(CloudDatabase? source = null) : ClientWrapper<CloudDatabase>(source)
{
    public virtual CloudApp App => Client.App;
    public virtual CloudDatabaseSettings Settings => Client.Settings;

    /// <summary>
    /// The client's collection becomes a wrapper by the implicit conversion, as do the document and
    /// the query group below.
    /// </summary>
    public virtual CollectionReference Collection(string path) => Client.Collection(path);

    public virtual DocumentReference Document(string path) => Client.Document(path);

    public virtual Query CollectionGroup(string collectionId) => Client.CollectionGroup(collectionId);

    /// <summary>
    /// The batch is not wrapped; references handed to it convert back to the client's types.
    /// </summary>
    public virtual CloudWriteBatch StartBatch() => Client.StartBatch();

    /// <summary>
    /// Null options leave the choice to the client. The callback gets the client's own transaction,
    /// whose snapshots have to be converted by the caller.
    /// </summary>
    public virtual Task RunTransactionAsync(Func<CloudTransaction, Task> callback) =>
        Client.RunTransactionAsync(null, callback);

    public virtual Task RunTransactionAsync(CloudTransactionOptions options, Func<CloudTransaction, Task> callback) =>
        Client.RunTransactionAsync(options, callback);

    /// <summary>
    /// For callbacks that yield a value, which becomes the result of the returned task.
    /// </summary>
    public virtual Task<T> RunTransactionAsync<T>(Func<CloudTransaction, Task<T>> callback) =>
        Client.RunTransactionAsync(null, callback);

    public virtual Task<T> RunTransactionAsync<T>(
        CloudTransactionOptions options,
        Func<CloudTransaction, Task<T>> callback
    ) => Client.RunTransactionAsync(options, callback);

    /// <summary>
    /// Keep the registration, since it is what stops the callbacks.
    /// </summary>
    public virtual ListenerRegistration ListenForSnapshotsInSync(Action callback) =>
        Client.ListenForSnapshotsInSync(callback);

    /// <summary>
    /// A bundle held as text is encoded as UTF-8 first, so "é" becomes two bytes. Bytes in another
    /// encoding belong in the other overload.
    /// </summary>
    public virtual Task<CloudBundleProgress> LoadBundleAsync(
        string bundle,
        Action<CloudBundleProgress>? onProgress = null
    ) => Client.LoadBundleAsync(Encoding.UTF8.GetBytes(bundle), onProgress);

    public virtual Task<CloudBundleProgress> LoadBundleAsync(
        byte[] bundle,
        Action<CloudBundleProgress>? onProgress = null
    ) => Client.LoadBundleAsync(bundle, onProgress);

    /// <summary>
    /// The result is null when the client returns no query, because the conversion turns null into
    /// null.
    /// </summary>
    public virtual async Task<Query?> GetNamedQueryAsync(string name) => await Client.GetNamedQueryAsync(name);

    public virtual Task DisableNetworkAsync() => Client.DisableNetworkAsync();

    public virtual Task EnableNetworkAsync() => Client.EnableNetworkAsync();

    public virtual Task WaitForPendingWritesAsync() => Client.WaitForPendingWritesAsync();

    public virtual Task TerminateAsync() => Client.TerminateAsync();

    public virtual Task ClearPersistenceAsync() => Client.ClearPersistenceAsync();

    /// <summary>
    /// Each conversion makes a new wrapper, but wrappers of the same client object are equal.
    /// </summary>
    [return: NotNullIfNotNull(nameof(client))]
    public static implicit operator FirebaseFirestore?(CloudDatabase? client) => client is null ? null : new(client);

    [return: NotNullIfNotNull(nameof(wrapper))]
    public static implicit operator CloudDatabase?(FirebaseFirestore? wrapper) => wrapper?.Client;
}
