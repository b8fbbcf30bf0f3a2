namespace Orindel.Shared.Documents.Protocol;

/// <summary>The document hub's address and methods. A call carries the ID token, or null before sign-in.</summary>
public static class DocumentHubProtocol
{
    public const string Path = "documents";

    /// <summary>(token, query) answers with the documents.</summary>
    public const string Read = nameof(Read);

    /// <summary>(token, listener id, query) is followed by a <see cref="Snapshot"/> now and after every change.</summary>
    public const string Listen = nameof(Listen);

    /// <summary>(listener id)</summary>
    public const string Unlisten = nameof(Unlisten);

    /// <summary>(token, document)</summary>
    public const string Merge = nameof(Merge);

    /// <summary>From the server: (listener id, answer). A refusal ends the listener.</summary>
    public const string Snapshot = nameof(Snapshot);
}
