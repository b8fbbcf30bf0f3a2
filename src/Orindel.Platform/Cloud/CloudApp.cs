/*
 * Joins sign-in and document access for one project under one name. The constructor builds Auth
 * before Database, because the document connection asks Auth.CurrentTokenAsync for a token with
 * each call it makes.
 */
using Orindel.Platform.Cloud.Auth;
using Orindel.Platform.Cloud.Documents;
using Orindel.Platform.Network;
using Orindel.Shared.Documents.Protocol;

namespace Orindel.Platform.Cloud;

/// <summary>One named client of a project. Two names have independent users.</summary>
public sealed class CloudApp : IDisposable
{
    public delegate CloudApp Factory(CloudOptions options, string name);

    public CloudApp(CloudOptions options, string name, Clock clock, IHttpTransport transport, SecretFiles secrets)
    {
        (Options, Name) = (options, name);
        Auth = new(options, name, clock, transport, secrets);
        Database = new(this, new(clock, options.AddressOf(DocumentHubProtocol.Path), Auth.CurrentTokenAsync));
    }

    public CloudOptions Options { get; }
    public string Name { get; }
    public CloudAuth Auth { get; }
    public CloudDatabase Database { get; }

    public void Dispose()
    {
        Auth.Dispose();
        // Dispose can't await, so the hub link may close after this returns, once pending writes
        // have ended.
        _ = Database.TerminateAsync();
    }
}
