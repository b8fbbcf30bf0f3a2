using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Home;
using Orindel.Shared.Games;
using Orindel.Shared.Profile;
using static Orindel.Shared.Profile.UserPrefsConstants.UserPrefsKeys;

namespace Orindel.Features.Leagues.Tests.Clubs;

/// <summary>The word that clubs have opened, told once: by its popup, or by the player finding them first.</summary>
public sealed class ClubsUnlockTests
{
    private const string Popup = "clubs_onboarding_0";

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void APlayerPlacedInAClubIsNotToldOfClubsAfterARestart(bool opensClubs, bool toldAfterRestart)
    {
        using var app = new HeadlessApp(
            new Options { Game = GameId.VivurOv, Environment = EnvironmentId.Development.Reference },
            new Veteran
            {
                Level = 10,
                Also = call =>
                    call.Store.Set(
                        UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId),
                        new[]
                        {
                            SeenFirstTableOnboarding,
                            SeenForceEnterPlayerName,
                            SeenTableModsOnboarding,
                            SeenLeagueOnboarding,
                            SeenMissionsOnboarding,
                        }.ToDictionary(key => key, _ => true)
                    ),
            }
        );
        app.Flags[FeatureFlag.ClubsEnabled] = true;
        app.Click("Development");
        app.SignInAsGuest();
        app.ReachLobby();

        // The developer console's level-up reaches the clubs' level with the lobby standing.
        var clubs = app.Resolve<IClubsService>();
        var levelUp = app.Resolve<CheatFunctions>().SetLevel(clubs.GetFeatureUnlockLevel());
        app.Until(() => levelUp.IsCompleted);
        app.Wait(3);
        Assert.False(app.IsOpen(Popup));
        if (opensClubs)
        {
            // Opening the clubs places the newcomer in one.
            app.Click(app.Resolve<IHomeScreenFeatureButtonProvider>().GetFeatureButton(FeatureButtonId.Clubs));
            app.Until(() => app.IsOpen("ClubsMainScreen"));
            app.Until(() => clubs.GetMembership().Status == Shared.Features.Clubs.ClubStatus.JoinedAutomatically);
            app.Host.Press(Key.Escape);
            app.Until(() => !app.IsOpen("ClubsMainScreen"));
        }

        app.Restart();
        app.Click("Development");
        app.Until(() => app.IsOpen("HomeScreen"));
        app.Wait(10);
        Assert.Equal(toldAfterRestart, app.IsOpen(Popup));
    }
}
