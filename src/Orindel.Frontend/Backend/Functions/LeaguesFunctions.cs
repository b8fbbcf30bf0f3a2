/*
 * Claims a league's season-end reward with a blocking call. The caller supplies the season result,
 * which is forwarded unchanged, and clubId may be null; the answer carries no payload, only the
 * response around it.
 */
using Orindel.Frontend.Backend.Http;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Backend.Functions;

public sealed class LeaguesFunctions(IBackendService backendService, IBackendSettings backendSettings)
    : FunctionModule(backendService, backendSettings)
{
    public Task<BackendResponse<EmptyPayload>?> ClaimSeasonEndReward(
        string leagueId,
        SeasonResult seasonResult,
        string? clubId
    ) =>
        Blocking<EmptyPayload>(
            new LeagueRequests.ClaimSeasonEndReward.RequestPayload
            {
                LeagueId = leagueId,
                SeasonResult = seasonResult,
                ClubId = clubId,
            }
        );
}
