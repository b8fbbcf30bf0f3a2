using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Ui.Home;

namespace Orindel.Driving;

/// <summary>
/// The word that a feature has opened, as a player meets it: the developer console's level-up reaches the feature's
/// level with the lobby standing, which tells nothing at once; the player opens the feature's screen from its button
/// or leaves it; and the app starts again.
/// </summary>
public static class FeatureUnlockWord
{
    /// <param name="unlockLevel">The feature's level, read in the lobby.</param>
    /// <param name="opened">What opening the screen does beside showing it, awaited before it is closed.</param>
    /// <returns>Whether the word's popup showed upon the level-up, and whether it shows in the lobby after the restart.</returns>
    public static (bool AtLevelUp, bool AfterRestart) Meet(
        HeadlessApp app,
        Func<int> unlockLevel,
        string popup,
        FeatureButtonId button,
        string screen,
        bool opensScreen,
        Func<bool>? opened = null
    )
    {
        app.Click("Development");
        app.SignInAsGuest();
        app.ReachLobby();

        var levelUp = app.Resolve<CheatFunctions>().SetLevel(unlockLevel());
        app.Until(() => levelUp.IsCompleted);
        app.Wait(3);
        var atLevelUp = app.IsOpen(popup);
        if (opensScreen)
        {
            app.Click(app.Resolve<IHomeScreenFeatureButtonProvider>().GetFeatureButton(button));
            app.Until(() => app.IsOpen(screen));
            if (opened is not null)
                app.Until(opened);
            app.Host.Press(Key.Escape);
            app.Until(() => !app.IsOpen(screen));
        }

        app.Restart();
        app.Click("Development");
        app.Until(() => app.IsOpen("HomeScreen"));
        app.Wait(10);
        return (atLevelUp, app.IsOpen(popup));
    }
}
