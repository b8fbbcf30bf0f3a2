using Orindel.Frontend.Core.Lists;
using static Orindel.Shared.Matchmaking.MatchMakingRequests;

namespace Orindel.Frontend.Matchmaking;

/// <summary>
/// What a feature takes from a finished match once its ticket is resolved, before the match-end popup opens: the
/// rewards that it will show later, or a flow of its own that the popup waits for.
/// </summary>
public sealed record MatchEndStep(string Name, int Position, Func<ResolveTicket.ResponsePayload, Task> Run)
    : IListEntry;
