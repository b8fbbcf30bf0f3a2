/*
 * Checks which league objects ILeaguesService hands out and which it keeps for GetLeague. Identity
 * is compared with Assert.Same, because callers are meant to share one running league per id,
 * while another club's league stands apart and is disposed by the test that asked for it.
 */
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Features.Leagues;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Features.Leagues.Tests;

public sealed class LeaguesServiceTests
{
    [Fact]
    public void Another_clubs_league_is_started_apart_and_leaves_the_own_clubs_in_place()
    {
        using var app = Players.InLobby();
        var leagues = app.Resolve<ILeaguesService>();

        var own = Run(app, leagues.GetClubsLeagueAsync("c1", ownClub: true))!;
        var other = Run(app, leagues.GetClubsLeagueAsync("c2", ownClub: false))!;

        Assert.Equal(("c1", "c2"), (own.ParticipantId, other.ParticipantId));
        Assert.Same(own, leagues.GetLeague(LeagueIds.Clubs));
        // An empty club id gives back the kept league, even with ownClub false.
        Assert.Same(own, Run(app, leagues.GetClubsLeagueAsync("", ownClub: false)));
        other.Dispose();

        // A new club of the player's own replaces the kept one.
        var joined = Run(app, leagues.GetClubsLeagueAsync("c3", ownClub: true));
        Assert.Same(joined, leagues.GetLeague(LeagueIds.Clubs));
    }

    [Fact]
    public void The_player_league_is_started_once_and_kept_under_its_own_id()
    {
        using var app = Players.InLobby();
        var leagues = app.Resolve<ILeaguesService>();

        // Both requests are made before either is waited for, so the second may find the first
        // still running and must still end in the same league.
        var first = leagues.GetLeagueAsync(LeagueIds.Permanent);
        var second = leagues.GetLeagueAsync(LeagueIds.Permanent);
        Assert.Same(Run(app, first), Run(app, second));
        Assert.Null(leagues.GetLeague(LeagueIds.PermanentNewEconomy));
        Assert.Null(Run(app, leagues.GetLeagueAsync("NoSuchLeague")));
        Assert.False(app.Resolve<IFeatureFlagsService>().GetFlag(FeatureFlag.LeaguesIsNewEconomyEnabled));
    }

    private static T Run<T>(Driving.HeadlessApp app, Task<T> task)
    {
        // Result is read only after the app has run until the task completed, so it does not
        // block.
        app.Until(() => task.IsCompleted);
        return task.Result;
    }
}
