/*
 * Walks a guest through the tandem introduction from its first page to its last, then restarts and
 * checks that it stays away. The tandem event is started first and the app restarted, so that the
 * introduction comes up on the way into the lobby. The pages follow in a fixed order, 0 to 3, and
 * the test waits for a page number before it acts on that page. The end is recorded in the
 * player's remote preferences, which the second restart relies on.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Features.Events.Cheats;
using Orindel.Features.Events.Screens.Started;
using Orindel.Features.Events.Service;
using Orindel.Features.Events.Tandem.Info;
using Orindel.Features.Events.Tandem.Main;
using Orindel.Features.Events.Tandem.Onboarding;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Presentation;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Games;
using Orindel.Shared.Profile;

namespace Orindel.Features.Events.Tests;

/// <summary>A German rummy player meets the tandem run once, and the lobby moves on to what comes next.</summary>
public sealed class TandemOnboardingTests : IDisposable
{
    /// <summary>
    /// The preference is set to false with a merge, which leaves the player's other preferences in
    /// place; without it a veteran might count as having seen the introduction.
    /// </summary>
    private readonly HeadlessApp app = new(
        new Options { Game = GameId.Romme, Environment = EnvironmentId.Development.Reference },
        new Veteran
        {
            Level = 8,
            Also = call =>
                call.Store.Merge(
                    UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId),
                    new Dictionary<string, object?> { [EventFeatureConstants.UserPrefsKeyOnboardingSeenTandem] = false }
                ),
        }
    );

    private EventFeatureClientService Events => app.Resolve<EventFeatureClientService>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheIntroductionHoldsTheLobbyUntilItsEndAndIsNotShownAgainAfterARestart()
    {
        app.Click("Development");
        app.SignInAsGuest();
        app.ReachLobby();
        app.Host.Run(app.Resolve<EventCheatFunctions>().StartEvent(EventFeatureConstants.TandemEvent));
        app.Until(() => Events.GetActiveEventType() == EventFeatureConstants.TandemEvent);
        app.Restart();
        app.Click("Development");
        // The introduction is already there under the started screen, whose accept button has to
        // be clicked before the first page offers its own button.
        var onboarding = app.Find<EventFeatureTandemOnboardingPresenter>(view => view.IsVisible);
        app.Click(app.Find<EventFeatureStartedScreenPresenter>(view => view.IsVisible).AcceptButton);
        app.Until(() => onboarding.CurrentPage == 0 && onboarding.ContinueButton is not null);

        // While a page waits for its button, nothing of the lobby below takes a click: a player who wandered off
        // to the shop or a table left the introduction unfinished, and it came back at every start.
        var below = app
            .Stage.Scenes.FindAll<Button>()
            .Where(button => button.Node.ActiveInHierarchy && !button.Node.IsUnder(onboarding.Node))
            .ToList();
        // Shows that the list holds real lobby buttons, the shop's among them; the check on the
        // next line would pass on an empty list.
        Assert.Contains(below, button => button.Node.GetAllInChildren<Label>().Any(label => label.PlainText == "Shop"));
        // Exposed gives null for a button that no click can reach because something lies over it.
        Assert.All(below, button => Assert.Null(app.Exposed(button.Node)));

        app.Click(onboarding.ContinueButton!);
        app.Until(() => onboarding.CurrentPage == 1);
        // The second page's button leads to the info screen, and closing that one brings page 2.
        app.Click(onboarding.ContinueButton!);
        var info = app.Find<EventFeatureTandemInfoScreenPresenter>(view => view.IsVisible);
        app.Click(info.InfoHeaderBarPresenter.CloseButton);
        app.Until(() => onboarding.CurrentPage == 2);
        // Any tap takes the pointing hand away.
        var main = app.Find<EventFeatureTandemMainScreenPresenter>(view => view.IsVisible);
        // Taken before the tap, since the node is to be watched while it turns inactive.
        var hand = onboarding.Node.GetInChildren<DisableOnTapWidget>()!;
        // The title is an arbitrary spot with no button needed: the tap only has to land somewhere
        // on the screen.
        app.Host.Click(main.TitleText.Node.ScreenRect.Center);
        app.Until(() => !hand.Node.Active);
        // Page 2 has no button of its own to click here; the way on is the main screen's home
        // button.
        app.Click(main.HomeButton);
        app.Until(() => onboarding.CurrentPage == 3);
        app.Click(onboarding.ContinueButton!);
        app.Until(() => !app.IsOpen<EventFeatureTandemOnboardingPresenter>());
        Assert.True(
            app.Resolve<IUserPrefsService>().Remote.GetBool(EventFeatureConstants.UserPrefsKeyOnboardingSeenTandem)
        );

        app.Restart();
        app.Click("Development");
        app.ReachLobby();
        Assert.False(app.IsOpen<EventFeatureTandemOnboardingPresenter>());
        Assert.False(app.IsOpen<EventFeatureStartedScreenPresenter>());
        // The two checks are also asked directly: false means that neither an introduction nor
        // news is left to show, so their absence is not just a matter of timing.
        Assert.False(app.Host.Run(Events.CheckEventFeatureOnboarding(UiCanvasList.ForegroundScreens)));
        Assert.False(app.Host.Run(Events.CheckEventNews(UiCanvasList.ForegroundScreens)));
    }
}
