using Orindel.Frontend.Backend.Http;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Frontend.Backend.Functions;

public sealed class TournamentsFunctions(IBackendService backendService, IBackendSettings backendSettings)
    : FunctionModule(backendService, backendSettings)
{
    public Task<BackendResponse<EmptyPayload>?> AssignTournament(string tournamentId) =>
        InBackground<EmptyPayload>(
            new TournamentsRequests.AssignTournament.RequestPayload { TournamentId = tournamentId }
        );

    public Task<BackendResponse<EmptyPayload>?> JoinTournament(string tournamentId) =>
        Blocking<EmptyPayload>(new TournamentsRequests.JoinTournament.RequestPayload { TournamentId = tournamentId });

    public Task<BackendResponse<EmptyPayload>?> RestartTournament(string tournamentId) =>
        Blocking<EmptyPayload>(
            new TournamentsRequests.RestartTournament.RequestPayload { TournamentId = tournamentId }
        );

    public Task<BackendResponse<TournamentsRequests.FinishTournament.ResponsePayload>?> FinishTournament(
        string tournamentId
    ) =>
        Blocking<TournamentsRequests.FinishTournament.ResponsePayload>(
            new TournamentsRequests.FinishTournament.RequestPayload { TournamentId = tournamentId }
        );

    public Task<BackendResponse<TournamentsRequests.ClaimTournamentReward.ResponsePayload>?> ClaimTournamentReward(
        string tournamentId
    ) =>
        Blocking<TournamentsRequests.ClaimTournamentReward.ResponsePayload>(
            new TournamentsRequests.ClaimTournamentReward.RequestPayload { TournamentId = tournamentId }
        );
}
