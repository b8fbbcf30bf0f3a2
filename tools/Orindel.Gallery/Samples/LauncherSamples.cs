/*
 * Shows the launcher from its splash to its game selection, and the developer's console in a lobby
 * reached through it. The splash is a bare template; the others are LaunchSamples, which start an
 * app of their own, bring it to the wanted point with their Open action, and dispose of it after
 * the shot.
 */
using Orindel.Art.Kit;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Launcher;
using Orindel.Frontend.App.Localization;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Input;

namespace Orindel.Gallery.Samples;

/// <summary>What comes before a game, and the developer's console in one.</summary>
public sealed class LauncherSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [
            new TemplateSample(
                "LauncherSplash",
                () => LauncherTemplate.Build().Do(splash => splash.Require<Canvas>().SortOrder = 1)
            ),
            new LaunchSample("LauncherDeveloper", app => app.Until(() => app.Shows("Staging"))),
            new LaunchSample("LauncherGameSelection", app => app.Click("Production")),
            new LaunchSample("LauncherDevConsole", OpenConsole),
        ];

    /// <summary>
    /// Each step needs the one before it: environment, game, guest sign-in, lobby, and only then
    /// the key that brings up the console.
    /// </summary>
    private static void OpenConsole(HeadlessApp app)
    {
        app.Click("Staging");
        app.Click("VivurOvButton");
        app.SignInAsGuest();
        app.ReachLobby();
        app.Host.Press(Key.F1);
    }

    private sealed record LaunchSample(string View, Action<HeadlessApp> Open) : Sample(View)
    {
        public override void Pose(Studio studio, Action<HeadlessHost> shoot)
        {
            // The shared app is dropped before this sample starts its own.
            studio.DropShared();
            using var app = new HeadlessApp(
                new Options
                {
                    Game = GameId.Lorvix,
                    Environment = EnvironmentId.Development.Reference,
                    Size = studio.Options.Size,
                },
                new Veteran()
            );
            // The language is stored before Open runs, so that whatever Open starts can read it.
            app.Host.Stage.Preferences.SetInt(
                LocalizationService.SelectedSystemLanguagePlayerPrefsKey,
                (int)studio.Options.Language
            );
            Open(app);
            // The app is disposed when Pose returns, so the shot has to be taken in here.
            shoot(app.Host);
        }
    }
}
