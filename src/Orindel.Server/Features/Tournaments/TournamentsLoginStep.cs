using Orindel.Server.Functions;
using Orindel.Server.Players;

namespace Orindel.Server.Features.Tournaments;

/// <summary>A login keeps the schedule a week ahead, so that the client finds the teased and running tournaments.</summary>
internal sealed class TournamentsLoginStep : ILoginStep
{
    public void OnLogin(Call call, bool isNewPlayer) => TournamentSchedule.Place(call.Store);
}
