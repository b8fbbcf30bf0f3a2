using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Backend.Functions;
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
        app.Click("Development");
        app.SignInAsGuest();
        app.ReachLobby();

        // The developer console's level-up reaches the missions' level with the lobby standing.
        var missions = app.Resolve<IMissionsClientService>();
        var levelUp = app.Resolve<CheatFunctions>().SetLevel(missions.GetFeatureUnlockLevel());
        app.Until(() => levelUp.IsCompleted);
        app.Wait(3);
        Assert.False(app.IsOpen(Popup));
        if (opensMissions)
        {
            app.Click(app.Resolve<IHomeScreenFeatureButtonProvider>().GetFeatureButton(FeatureButtonId.Missions));
            app.Until(() => app.IsOpen("MissionsScreen"));
            app.Host.Press(Key.Escape);
            app.Until(() => !app.IsOpen("MissionsScreen"));
        }

        app.Restart();
        app.Click("Development");
        app.Until(() => app.IsOpen("HomeScreen"));
        app.Wait(10);
        Assert.Equal(toldAfterRestart, app.IsOpen(Popup));
    }
}
