using Orindel.Desktop.Startup;
using Orindel.Driving;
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
        // Opening the clubs places the newcomer in one.
        var told = FeatureUnlockWord.Meet(
            app,
            () => app.Resolve<IClubsService>().GetFeatureUnlockLevel(),
            Popup,
            FeatureButtonId.Clubs,
            "ClubsMainScreen",
            opensClubs,
            opened: () =>
                app.Resolve<IClubsService>().GetMembership().Status
                == Shared.Features.Clubs.ClubStatus.JoinedAutomatically
        );
        Assert.Equal((false, toldAfterRestart), told);
    }
}
