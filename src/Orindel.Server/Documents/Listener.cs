using Orindel.Server.Hubs;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Documents.Protocol;

namespace Orindel.Server.Documents;

/// <summary>One query that a client follows, with what it was last told.</summary>
internal sealed class Listener(Project project, string? playerId, DocumentQuery query, ClientChannel channel, int id)
{
    public Project Project { get; } = project;
    public string? PlayerId { get; } = playerId;
    public DocumentQuery Query { get; } = query;
    public ClientChannel Channel { get; } = channel;
    public int Id { get; } = id;
    public required StoredDocument[] Last { get; set; }

    /// <summary>When it began among the others, so that a commit tells a client's listeners in that order.</summary>
    public long Order { get; set; }

    /// <summary>What a changed document must be to concern it: its collection, and its id if it follows only one.</summary>
    public (Project Project, string Collection, string? Id) Target => (Project, Query.Collection, Query.Id);
}
