/*
 * Lets a player assign, join, restart, finish and claim a tournament. Each function makes a
 * TournamentBook for the call and the requested id and leaves the work to it, within the call's
 * transaction. The default access applies, so the caller is signed in and neither banned nor
 * deleted.
 */
using Orindel.Server.Functions;
using Orindel.Server.Players.Items;
using static Orindel.Shared.Features.Tournaments.TournamentsRequests;

namespace Orindel.Server.Features.Tournaments;

internal sealed class AssignTournamentFunction : BackendFunction<AssignTournament.RequestPayload>
{
    protected override void Handle(Call call, AssignTournament.RequestPayload request)
    {
        // Must come first: a rotation tournament that no login has placed yet is then in the store
        // when the book looks for it.
        TournamentSchedule.Place(call.Store);
        new TournamentBook(call, TournamentBook.Id(request.TournamentId)).Assign();
    }
}

internal sealed class JoinTournamentFunction : BackendFunction<JoinTournament.RequestPayload>
{
    protected override void Handle(Call call, JoinTournament.RequestPayload request) =>
        new TournamentBook(call, TournamentBook.Id(request.TournamentId)).Join();
}

internal sealed class RestartTournamentFunction : BackendFunction<RestartTournament.RequestPayload>
{
    protected override void Handle(Call call, RestartTournament.RequestPayload request) =>
        new TournamentBook(call, TournamentBook.Id(request.TournamentId)).Restart();
}

internal sealed class FinishTournamentFunction
    : BackendFunction<FinishTournament.RequestPayload, FinishTournament.ResponsePayload>
{
    protected override FinishTournament.ResponsePayload Handle(Call call, FinishTournament.RequestPayload request) =>
        new() { TournamentResult = new TournamentBook(call, TournamentBook.Id(request.TournamentId)).Finish() };
}

/// <summary>
/// The function is made once, so its router serves all calls, while the book is new for each.
/// </summary>
internal sealed class ClaimTournamentRewardFunction(ItemRouter items)
    : BackendFunction<ClaimTournamentReward.RequestPayload>
{
    protected override void Handle(Call call, ClaimTournamentReward.RequestPayload request) =>
        new TournamentBook(call, TournamentBook.Id(request.TournamentId)).Claim(items);
}
