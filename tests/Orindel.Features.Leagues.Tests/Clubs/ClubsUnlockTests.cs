/*
 * Drives a headless app through the opening of clubs, with two set-ups that differ in game, level
 * and seeded preferences. One test enters the lobby as a level 14 Mau-Mau player and goes from the
 * button to the clubs screen; the other hands the course to FeatureUnlockWord.Meet and compares
 * the pair it returns. Both write the user-preferences document through the Veteran's Also
 * callback, so the hints that count as seen come from stored data and not from clicks.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Features.Leagues.Clubs.Screens;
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

    [Fact]
    public void AMauMauPlayerPastTheClubsLevelFindsThemOpen()
    {
        using var app = HeadlessApp.InLobby(
            new Options { Game = GameId.MauMau },
            new Veteran
            {
                Level = 14,
                Also = call =>
                    call.Store.Set(
                        UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId),
                        new Dictionary<string, object> { [SeenClubsOnboarding] = true }
                    ),
            }
        );
        // The flag is only read here, so this holds by the configuration the app starts with for
        // the game; the other test sets it by hand.
        Assert.True(app.Resolve<IFeatureFlagsService>().GetFlag(FeatureFlag.ClubsEnabled));

        app.Click("Clubs");
        app.Find<ClubsMainScreenPresenter>();
        Assert.False(app.Shows("Coming soon"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void APlayerPlacedInAClubIsNotToldOfClubsAfterARestart(bool opensClubs, bool toldAfterRestart)
    {
        // SeenClubsOnboarding is left out of the seeded keys, so the word about clubs is still to
        // be told.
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
        // The first value is false in both rows and the second follows the row: opening the clubs
        // gives (false, false), staying away gives (false, true).
        Assert.Equal((false, toldAfterRestart), told);
    }
}
