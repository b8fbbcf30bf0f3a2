using Orindel.Server.Cheats;
using Orindel.Server.Features.Clubs;
using Orindel.Server.Functions;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Leagues;
using static Orindel.Shared.Backend.Requests.CheatsRequests;

namespace Orindel.Server.Features.Leagues;

/// <summary>
/// Ends the player's season of the player league now, or that of the player's club in the club league, so that its
/// result waits at once.
/// </summary>
internal sealed class JumpToNextSeasonFunction : CheatFunction<JumpToNextSeason.RequestPayload>
{
    protected override void Cheat(Call call, JumpToNextSeason.RequestPayload request)
    {
        if (request.LeagueId != LeagueIds.Clubs)
        {
            PlayerLeagueCheats.Of(call, request.LeagueId).EndSeasonNow();
            return;
        }
        var club =
            new ClubRoster(call.Store).ClubOf(call.Player) ?? throw new RefusedException("The player is in no club.");
        (
            ClubLeague.Of(call.Store, club.ClubInfo.ClubId)
            ?? throw new RefusedException("This game has no club league.")
        ).EndSeasonNow();
    }
}

/// <summary>
/// Runs now what a login runs for the leagues: a finished season of the player league or of the player's club league
/// is settled and its result waits, and a member who stayed away too long leaves the club. The call has no body.
/// </summary>
internal sealed class CheckLeagueStatusFunction : CheatFunction<EmptyPayload>
{
    public override string Name => CheckLeagueStatus.RequestType;

    protected override void Cheat(Call call, EmptyPayload request)
    {
        PlayerLeague.Of(call.Store, call.Player)?.CatchUp();
        ClubsLoginStep.CatchUp(call);
    }
}

internal sealed class LeaguesClearUserEntriesFunction : CheatFunction<LeaguesClearUserEntries.RequestPayload>
{
    protected override void Cheat(Call call, LeaguesClearUserEntries.RequestPayload request) =>
        PlayerLeagueCheats.Of(call, request.LeagueId).ClearEntry();
}

/// <summary>Fills the player's bucket with rivals who have points; the division names the one the player is in.</summary>
internal sealed class AddLeaguesPlayersFunction : CheatFunction<AddLeaguesPlayers.RequestPayload>
{
    protected override void Cheat(Call call, AddLeaguesPlayers.RequestPayload request)
    {
        var league = PlayerLeagueCheats.Of(call, request.LeagueId);
        if (league.Participant?.CurrentDivision is { } division && division != request.Division)
            throw new RefusedException($"The player is in division {division}, not {request.Division}.");
        league.AddRivals(Math.Clamp(request.Amount, 1, 100));
    }
}

internal sealed class SetLeagueDivisionFunction : CheatFunction<SetLeagueDivision.RequestPayload>
{
    protected override void Cheat(Call call, SetLeagueDivision.RequestPayload request) =>
        PlayerLeagueCheats.Of(call, request.LeagueId).SetDivision(request.Division);
}

internal static class PlayerLeagueCheats
{
    public static PlayerLeague Of(Call call, string? leagueId) =>
        leagueId is null or LeagueIds.Permanent
            ? PlayerLeague.Of(call.Store, call.Player) ?? throw new RefusedException("This game has no league.")
            : throw new RefusedException("These cheats serve the player league.");
}
