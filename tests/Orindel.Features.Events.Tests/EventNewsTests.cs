/*
 * Plays a level 14 guest's way into the lobby and checks how a community event makes itself known
 * there: its start comes up one time, and a screen opened over the lobby can be left with the back
 * key. Both tests enter by clicking "Development" and signing in; after a Restart the click alone
 * is repeated. SendOnEveryScreen then clears the lobby and returns how often the started screen
 * opened, which is the number the first test compares.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Features.Events.Catalog;
using Orindel.Features.Events.Cheats;
using Orindel.Features.Events.Screens.Main;
using Orindel.Features.Events.Screens.Started;
using Orindel.Features.Events.Service;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Games;
using Orindel.Shared.Profile;
using static Orindel.Shared.Profile.UserPrefsConstants.UserPrefsKeys;

namespace Orindel.Features.Events.Tests;

/// <summary>An event's start, told once, in German rummy, whose players have community events.</summary>
public sealed class EventNewsTests : IDisposable
{
    private readonly HeadlessApp app = new(
        new Options { Game = GameId.Romme, Environment = EnvironmentId.Development.Reference },
        new Veteran
        {
            Level = 14,
            // A player who knows the lobby's features but has not met an event yet.
            Also = call =>
            {
                var prefs = call.Store.Edit<Dictionary<string, object>>(
                    UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId)
                );
                // The matching keys are copied with ToList first, so that the loop does not remove
                // from the collection it is walking through.
                foreach (var key in prefs.Keys.Where(key => key.StartsWith("SeenEventFeatureOnboarding")).ToList())
                    prefs.Remove(key);
                foreach (var key in new[] { SeenMissionsOnboarding, SeenCollectionsOnboarding, StartedAppRating })
                    prefs[key] = true;
            },
        }
    );

    /// <summary>
    /// Resolved anew at each access, so no service from before a Restart is held on to.
    /// </summary>
    private EventFeatureClientService Events => app.Resolve<EventFeatureClientService>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ACommunityEventsStartIsShownOnceThroughBothOnboardingsAndNotAgainAsNews()
    {
        app.Click("Development");
        app.SignInAsGuest();
        var starts = SendOnEveryScreen();
        // The calendar runs a community event on some days only: start one on the others.
        if (!Events.IsCommunityEventRunning())
        {
            app.Host.Run(app.Resolve<EventCheatFunctions>().StartEvent(EventFeatureConstants.CommunityEvent));
            app.Until(() => Events.IsCommunityEventRunning());
            // The restart lets the running event be met on a fresh way into the lobby; the count
            // of the first walk, made without the event, is overwritten below.
            app.Restart();
            app.Click("Development");
            starts = SendOnEveryScreen();
        }
        Assert.Equal(1, starts);
        Assert.True(
            app.Resolve<IUserPrefsService>().Remote.GetBool(EventFeatureConstants.UserPrefsKeyOnboardingSeenCommunity)
        );

        // Coming back to the lobby during the same event brings no news of it: its start has been shown.
        app.Restart();
        app.Click("Development");
        Assert.Equal(0, SendOnEveryScreen());
    }

    [Fact]
    public void TheBackKeyLeavesTheCommunityScreenThatAnOnboardingOpenedOverTheLobby()
    {
        app.Click("Development");
        app.SignInAsGuest();
        SendOnEveryScreen();
        var completed = 0;
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiEventFeatureCatalog>().GetEventRewardScreen(EventFeatureConstants.CommunityEvent, 0)!,
                UiCanvasList.ForegroundScreens,
                new EventFeatureScreenUiData(
                    "onboarding",
                    EventFeatureConstants.CommunityEvent,
                    CompleteAction: () => completed++
                )
            );
        app.Find<EventFeatureScreenPresenter>(view => view.IsVisible);

        app.Host.Press(Engine.Input.Key.Escape);
        // The back key must close the screen within 5 seconds and run CompleteAction one time; a
        // second run would leave the counter at 2.
        app.Until(() => !app.IsOpen<EventFeatureScreenPresenter>(), 5);
        Assert.Equal(1, completed);
        Assert.True(app.IsLobbyUsable);
    }

    /// <summary>Sends on each screen that comes in front of the lobby until it stays clear; counts the event starts.</summary>
    private int SendOnEveryScreen()
    {
        // The lobby counts as clear after 20 usable looks in a row, half a second apart, so about
        // 10 seconds; one blocked look sets the count back to 0. The 400 rounds bound the walk at
        // about 200 seconds.
        var (starts, wasOpen, clear) = (0, false, 0);
        for (var frames = 0; frames < 400 && clear < 20; frames++)
        {
            var open = app.IsOpen<EventFeatureStartedScreenPresenter>();
            // Counts the change from closed to open: open, open, closed, open gives 2, although
            // three looks found the screen.
            if (open && !wasOpen)
                starts++;
            wasOpen = open;
            clear = app.IsLobbyUsable ? clear + 1 : 0;
            // The main event screen is looked for only when CloseFeaturePopup returned false, so
            // one round closes one thing at most.
            if (
                !app.CloseFeaturePopup()
                && app.OpenViews.OfType<EventFeatureScreenPresenter>().FirstOrDefault() is { } main
            )
                app.Click(main.CloseButton);
            app.Wait(0.5);
        }
        return starts;
    }
}
