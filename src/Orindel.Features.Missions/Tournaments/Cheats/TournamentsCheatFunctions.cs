/*
 * Sends the tournament cheats to the backend, each as a Blocking call with a typed payload.
 * Scheduling uses a fixed definition and trophy, while the other two target whatever
 * GetClosestTournament returns at the moment of the call. The response type is nullable, so
 * callers must allow for getting none.
 */
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Shared.Backend;
using static Orindel.Shared.Backend.Requests.CheatsRequests;

namespace Orindel.Features.Missions.Tournaments.Cheats;

/// <summary>The developer's shortcuts through tournaments, which only servers outside production take.</summary>
public sealed class TournamentsCheatFunctions(
    IBackendService backendService,
    IBackendSettings backendSettings,
    ITournamentsService tournaments
) : FunctionModule(backendService, backendSettings)
{
    public const string DefinitionId = "daily_cup";
    public const string TrophyId = "trophy_daily_cup";

    /// <summary>Teased from now, running after the lead time, for the length given.</summary>
    public Task<BackendResponse<EmptyPayload>?> ScheduleTournament(TimeSpan startsIn, TimeSpan length)
    {
        // Counts from server time, so the device's clock does not shift the window. At 12:00, a
        // start in 10 minutes with a length of one hour runs from 12:10 to 13:10.
        var start = DateTimeExt.UtcServer + startsIn;
        return Blocking<EmptyPayload>(
            new ScheduleTournament.RequestPayload
            {
                DefinitionId = DefinitionId,
                TrophyId = TrophyId,
                StartTime = start,
                EndTime = start + length,
            }
        );
    }

    /// <summary>Ends the tournament the player is closest to.</summary>
    public Task<BackendResponse<EmptyPayload>?> FinishTournamentEarly() =>
        Blocking<EmptyPayload>(
            new FinishTournamentEarly.RequestPayload { TournamentId = tournaments.GetClosestTournament()?.TournamentId }
        );

    /// <summary>
    /// With no closest tournament the id is null, and the request is sent all the same.
    /// </summary>
    public Task<BackendResponse<EmptyPayload>?> PopulateLeaderboard() =>
        Blocking<EmptyPayload>(
            new PopulateTournamentLeaderboard.RequestPayload
            {
                TournamentId = tournaments.GetClosestTournament()?.TournamentId,
            }
        );
}
