using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Leagues;
using Orindel.Games.Rummy.Scenarios;
using Orindel.Server.GameDesign.Leagues;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Games;
using Orindel.Shared.Profile;

namespace Orindel.EndToEnd.Tests;

/// <summary>A player's way into the league and then into a club, with only these meta features on.</summary>
public sealed class LeagueAndClubsNewcomerTests
{
    private static readonly FeatureFlag[] ClubFlags =
    [
        FeatureFlag.ClubsEnabled,
        FeatureFlag.ClubsActivityFeedEnabled,
        FeatureFlag.ClubsMissionEnabled,
        FeatureFlag.ClubsLeaguesLeaderboardListenersEnabled,
    ];

    [Fact]
    public void The_leagues_level_brings_its_onboarding_once_and_the_clubs_level_finds_the_player_a_club()
    {
        var newcomer = new Veteran
        {
            Level = LeagueDesign.MinLevel,
            Also = call =>
                call.Store.Merge(
                    UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId),
                    new Dictionary<string, object> { [UserPrefsConstants.UserPrefsKeys.SeenLeagueOnboarding] = false }
                ),
        };
        using var app = new HeadlessApp(new Options { Game = GameId.Romme }, newcomer);
        foreach (var (flag, on) in RommeTesterExtensions.GetMetaFeatureTestFlags(ClubFlags))
            app.Flags[flag] = on;
        app.SignInAsGuest();

        // The unlock, the info and the table tiles' hint, one after the other.
        foreach (
            var view in new[] { "LeagueUnlockOnboardingPopup", "LeagueInfoPopup", "LeagueTableTileOnboardingPopup" }
        )
        {
            app.Until(() => app.IsOpen(view), seconds: 90, what: view);
            // Once its buttons take clicks, so that it is gone on with, not aborted.
            app.Wait(1.5);
            Assert.True(app.CloseFeaturePopup());
        }
        app.ReachLobby();
        var league = app.Resolve<ILeaguesService>().GetLeague(LeagueIds.Permanent)!;
        Assert.Equal(LeagueDesign.MinLevel, league.LeagueDefinition.MinLevel);
        Assert.False(app.Resolve<IClubsService>().HasClub());

        app.Restart();
        app.ReachLobby();
        Assert.False(app.IsOpen("LeagueUnlockOnboardingPopup"));

        // At the clubs' level their onboarding leads through the info to the club screen, which finds a club.
        var clubsLevel = app.Resolve<IClubsService>().GetFeatureUnlockLevel();
        app.OnServer(store => store.Player(app.PlayerId).PublicProfile.Level = clubsLevel);
        app.Restart();
        app.Until(() => app.IsOpen("clubs_onboarding_0"), seconds: 90);
        app.Until(
            () =>
            {
                if (app.IsOpen("ClubsMainScreen"))
                    return true;
                app.Wait(1.5);
                app.CloseFeaturePopup();
                return false;
            },
            what: "the club screen after the onboarding"
        );
        var clubs = app.Resolve<IClubsService>();
        app.Until(() => clubs.GetMembership().IsInClub(), seconds: 30);
        Assert.Equal(ClubStatus.JoinedAutomatically, clubs.GetMembership().Status);
        Assert.Contains(app.PlayerId, clubs.GetMyClubInstance()!.Members.Keys);
    }
}
