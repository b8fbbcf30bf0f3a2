/*
 * Wraps one document's address in the database, with its reads, writes and subscriptions.
 * Arguments are converted to the client's types on the way in, and results to wrappers on the way
 * out.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Platform.Cloud.Documents;

namespace Orindel.Frontend.Backend.Documents;

public class DocumentReference(CloudDocument? source = null) : ClientWrapper<CloudDocument>(source)
{
    public virtual string Id => Client.Path.Id;
    public virtual string Path => Client.Path.Path;
    /// <summary>
    /// Makes a new wrapper on each read, so compare two of them with Equals, not with ==.
    /// </summary>
    public virtual CollectionReference Parent => Client.Parent;
    public virtual FirebaseFirestore Firestore => Client.Database;

    public virtual CollectionReference Collection(string path) => Client.Collection(path);

    /// <summary>
    /// The await lets the snapshot convert to its wrapper, which a task cannot do.
    /// </summary>
    public virtual async Task<DocumentSnapshot> GetSnapshotAsync(Source from = Source.Default) =>
        await Client.GetSnapshotAsync(from.Cast());

    /// <summary>
    /// Goes through the other overload, so overriding that one covers both.
    /// </summary>
    public virtual ListenerRegistration Listen(Action<DocumentSnapshot> callback) =>
        Listen(MetadataChanges.Exclude, callback);

    /// <summary>
    /// The lambda is where the client's snapshot becomes a wrapper; the two callback types do not
    /// convert to each other.
    /// </summary>
    public virtual ListenerRegistration Listen(MetadataChanges changes, Action<DocumentSnapshot> callback) =>
        Client.Listen(changes.Cast(), snapshot => callback(snapshot));

    public virtual Task SetAsync(object data, SetOptions? options = null) => Client.SetAsync(data, options);

    /// <summary>
    /// Each text key is converted to a FieldPath. Select is lazy, so this happens when the client
    /// goes through the updates, and the dictionary must not change before then.
    /// </summary>
    public virtual Task UpdateAsync(IDictionary<string, object?> updates) =>
        Client.UpdateAsync(updates.Select(update => ((FieldPath)update.Key, update.Value)));

    public virtual Task UpdateAsync(IDictionary<FieldPath, object?> updates) =>
        Client.UpdateAsync(updates.Select(update => (update.Key, update.Value)));

    /// <summary>
    /// A list of one pair, whose text converts to a FieldPath as in the dictionary overload.
    /// </summary>
    public virtual Task UpdateAsync(string field, object? value) => Client.UpdateAsync([(field, value)]);

    public virtual Task DeleteAsync() => Client.DeleteAsync();

    [return: NotNullIfNotNull(nameof(client))]
    public static implicit operator DocumentReference?(CloudDocument? client) => client is null ? null : new(client);

    [return: NotNullIfNotNull(nameof(wrapper))]
    public static implicit operator CloudDocument?(DocumentReference? wrapper) => wrapper?.Client;
}
