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
}
