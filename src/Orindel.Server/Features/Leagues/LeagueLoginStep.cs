using Orindel.Server.Functions;
using Orindel.Server.Players;

namespace Orindel.Server.Features.Leagues;

/// <summary>A login turns the league's season over, so that a finished season's result is waiting for the client.</summary>
internal sealed class LeagueLoginStep : ILoginStep
{
    public void OnLogin(Call call, bool isNewPlayer) => PlayerLeague.Of(call.Store, call.Player)?.CatchUp();
}
