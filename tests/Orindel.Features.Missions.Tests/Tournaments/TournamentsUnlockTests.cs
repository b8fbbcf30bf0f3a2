using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Backend.Functions;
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
        // The words of the features that open at lower levels are behind the player, so the tournaments' is due.
        using var app = new HeadlessApp(
            new Options { Game = GameId.VivurOv, Environment = EnvironmentId.Development.Reference },
            new Veteran
            {
                Level = 13,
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
        // The live events and the albums, which have words of their own at every level, stay out of the way.
        foreach (var flag in new[] { FeatureFlag.EventFeatureEnabled, FeatureFlag.StickerCollectionEnabled })
            app.Flags[flag] = false;
        app.Click("Development");
        app.SignInAsGuest();
        app.ReachLobby();

        // The developer console's level-up reaches the tournaments' level with the lobby standing.
        var tournaments = app.Resolve<ITournamentsService>();
        var levelUp = app.Resolve<CheatFunctions>().SetLevel(tournaments.GetFeatureUnlockLevel());
        app.Until(() => levelUp.IsCompleted);
        app.Wait(3);
        Assert.False(app.IsOpen(Popup));
        if (opensTournaments)
        {
            app.Click(app.Resolve<IHomeScreenFeatureButtonProvider>().GetFeatureButton(FeatureButtonId.Tournaments));
            app.Until(() => app.IsOpen("TournamentScreen"));
            app.Host.Press(Key.Escape);
            app.Until(() => !app.IsOpen("TournamentScreen"));
        }

        app.Restart();
        app.Click("Development");
        app.Until(() => app.IsOpen("HomeScreen"));
        app.Wait(10);
        Assert.True(toldAfterRestart == app.IsOpen(Popup), string.Join(", ", app.OpenViewNames));
    }
}
