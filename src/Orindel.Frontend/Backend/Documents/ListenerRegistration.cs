/*
 * Wraps a running subscription of the client, so that its owner can stop it or watch for its end.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Platform.Cloud.Documents;

namespace Orindel.Frontend.Backend.Documents;

public class ListenerRegistration(CloudListener? source = null) : ClientWrapper<CloudListener>(source), IDisposable
{
    /// <summary>
    /// FirestoreListener continues on this task to notice that listening has ended, and reads the
    /// error from it.
    /// </summary>
    public virtual Task ListenerTask => Client.ListenerTask;

    public virtual void Stop() => Client.Stop();

    public virtual void Dispose() => Client.Dispose();

    [return: NotNullIfNotNull(nameof(client))]
    public static implicit operator ListenerRegistration?(CloudListener? client) => client is null ? null : new(client);

    [return: NotNullIfNotNull(nameof(wrapper))]
    public static implicit operator CloudListener?(ListenerRegistration? wrapper) => wrapper?.Client;
}
