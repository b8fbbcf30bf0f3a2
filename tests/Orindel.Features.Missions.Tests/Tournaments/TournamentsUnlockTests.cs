using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Ui.Home;
using Orindel.Shared.Games;
using Orindel.Shared.Profile;
using static Orindel.Shared.Profile.UserPrefsConstants.UserPrefsKeys;

namespace Orindel.Features.Missions.Tests.Tournaments;

/// <summary>The word that tournaments have opened, told once: by its popup, or by the player finding them first.</summary>
public sealed class TournamentsUnlockTests
{
    private const string Popup = "TournamentsUnlockOnboardingPopup";

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void APlayerWhoFoundTheTournamentsIsNotToldOfThemAfterARestart(bool opensTournaments, bool toldAfterRestart)
    {
        using var app = PastTheOtherWords(
            level: 13,
            new Options { Game = GameId.VivurOv, Environment = EnvironmentId.Development.Reference }
        );
        var told = FeatureUnlockWord.Meet(
            app,
            () => app.Resolve<ITournamentsService>().GetFeatureUnlockLevel(),
            Popup,
            FeatureButtonId.Tournaments,
            "TournamentScreen",
            opensTournaments
        );
        Assert.True((false, toldAfterRestart) == told, string.Join(", ", app.OpenViewNames));
    }

    [Fact]
    public void APlayerWhoPassedTheTournamentsLevelInOneGoIsToldOfThemInTheLobby()
    {
        using var app = PastTheOtherWords(level: 16, new Options { Game = GameId.VivurOv });
        app.SignInAsGuest();

        // What the lobby shows before its words is sent on, as a player would.
        for (var second = 0; second < 20 && !app.IsOpen(Popup); second++)
        {
            app.Wait(1);
            if (!app.IsOpen(Popup))
                app.CloseFeaturePopup();
        }
        Assert.True(app.IsOpen(Popup), string.Join(", ", app.OpenViewNames));
        Assert.True(app.Resolve<ITournamentsService>().GetFeatureUnlockLevel() < 16);
    }

    /// <summary>
    /// A player at the level whose words of the features that open at lower levels are behind them, so that the
    /// tournaments' is due. The live events and the albums, which have words of their own at every level, stay out of
    /// the way, but for the developer console, which decides the flags outside production.
    /// </summary>
    private static HeadlessApp PastTheOtherWords(int level, Options options)
    {
        var app = new HeadlessApp(
            options,
            new Veteran
            {
                Level = level,
                Also = call =>
                {
                    var prefs = call.Store.Edit<Dictionary<string, object>>(
                        UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId)
                    );
                    foreach (
                        var seen in new[] { SeenMissionsOnboarding, SeenClubsOnboarding, SeenCollectionsOnboarding }
                    )
                        prefs[seen] = true;
                },
            }
        );
        foreach (var flag in new[] { FeatureFlag.EventFeatureEnabled, FeatureFlag.StickerCollectionEnabled })
            app.Flags[flag] = false;
        return app;
    }
}
