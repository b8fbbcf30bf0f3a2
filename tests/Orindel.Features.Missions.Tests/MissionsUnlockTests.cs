/*
 * Checks that a player who opens the missions unprompted is not shown the unlock popup after a
 * restart, while one who does not is. The shared FeatureUnlockWord.Meet plays the scenario and
 * returns two flags, compared as a pair.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Ui.Home;
using Orindel.Shared.Games;

namespace Orindel.Features.Missions.Tests;

/// <summary>The word that missions have opened, told once: by its popup, or by the player finding them first.</summary>
public sealed class MissionsUnlockTests
{
    private const string Popup = "MissionsUnlockOnboardingPopup";

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void APlayerWhoFoundTheMissionsIsNotToldOfThemAfterARestart(bool opensMissions, bool toldAfterRestart)
    {
        using var app = new HeadlessApp(
            new Options { Game = GameId.VivurOv, Environment = EnvironmentId.Development.Reference },
            new Veteran { Level = 5 }
        );
        var told = FeatureUnlockWord.Meet(
            app,
            () => app.Resolve<IMissionsClientService>().GetFeatureUnlockLevel(),
            Popup,
            FeatureButtonId.Missions,
            "MissionsScreen",
            opensMissions
        );
        // The first flag must be false in both rows; the second is the opposite of whether the
        // player opened the missions.
        Assert.Equal((false, toldAfterRestart), told);
    }
}
