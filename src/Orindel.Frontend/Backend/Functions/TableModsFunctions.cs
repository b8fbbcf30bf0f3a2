/*
 * Sends the two table modifier calls, ending and refreshing, both in the background with empty
 * requests. The payload's type alone tells them apart, and neither answer carries a payload.
 */
using Orindel.Frontend.Backend.Http;
using Orindel.Shared.Backend;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Frontend.Backend.Functions;

public sealed class TableModsFunctions(IBackendService backendService, IBackendSettings backendSettings)
    : FunctionModule(backendService, backendSettings)
{
    public Task<BackendResponse<EmptyPayload>?> ForceEndTableMods() =>
        InBackground<EmptyPayload>(new TableModsRequests.ForceEndTableMods.RequestPayload());

    public Task<BackendResponse<EmptyPayload>?> RefreshTableMods() =>
        InBackground<EmptyPayload>(new TableModsRequests.RefreshTableMods.RequestPayload());
}
