using Orindel.Server.Functions;
using Orindel.Server.Players;

namespace Orindel.Server.Features.Clubs;

/// <summary>
/// A login takes a member who stayed away too long out of the club, and turns the club league's season over, so that
/// a finished season's result is waiting for the client.
/// </summary>
internal sealed class ClubsLoginStep : ILoginStep
{
    public void OnLogin(Call call, bool isNewPlayer) => CatchUp(call);

    public static void CatchUp(Call call)
    {
        var roster = new ClubRoster(call.Store);
        roster.CheckActivity(call.Player);
        if (roster.ClubOf(call.Player) is { } club)
            ClubLeague.Of(call.Store, club.ClubInfo.ClubId)?.CatchUp();
    }
}
