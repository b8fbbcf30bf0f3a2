/*
 * Follows the league onboarding from its unlock popup through the info popup to the table tiles,
 * and the ways of leaving that path early. The first test meets it as a player would, with the
 * preference unset; the next two force it with CheckLeagueOnboarding(debug: true) for players
 * whose preference is already set. The last opens the info popup on its own, to show that closing
 * it there starts nothing further.
 */
using Orindel.Driving;
using Orindel.Features.Leagues.Info;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Catalogs;
using static Orindel.Shared.Profile.UserPrefsConstants.UserPrefsKeys;

namespace Orindel.Features.Leagues.Tests;

public sealed class OnboardingTests
{
    [Fact]
    public void At_the_leagues_level_the_onboarding_leads_through_the_info_to_the_table_tiles_once()
    {
        using var app = new HeadlessApp(player: Players.AtLevel(3, seenLeagueOnboarding: false));
        app.SignInAsGuest();

        // ReachLobby is not called first, so the long limit covers the way from sign-in to the
        // popup.
        var unlock = app.Find<LeagueUnlockOnboardingPopupPresenter>(popup => popup.IsVisible, seconds: 90);
        app.Click(unlock.ContinueButton);
        var info = app.Find<LeagueInfoPopupPresenter>(popup => popup.IsVisible);
        app.Click(info.InfoHeaderBarPresenter.CloseButton);
        var tiles = app.Find<LeagueTableTileOnboardingPopupPresenter>(popup => popup.IsVisible);
        app.Click(tiles.ContinueButton);
        // The restart must wait until the remote preference is set, or the onboarding could
        // rightly show again.
        app.Until(() => app.Resolve<IUserPrefsService>().Remote.GetBool(SeenLeagueOnboarding));

        app.Restart();
        app.ReachLobby();
        // A popup that must not appear needs time in which it could have.
        app.Wait(2);
        Assert.False(app.IsOpen("LeagueUnlockOnboardingPopup"));
    }

    [Fact]
    public void The_hand_of_the_unlock_onboarding_rests_on_the_ring_round_the_leagues_button()
    {
        using var app = Players.InLobby();
        _ = app.Resolve<ILeaguesService>().CheckLeagueOnboarding(debug: true);
        var unlock = app.Find<LeagueUnlockOnboardingPopupPresenter>(popup => popup.IsVisible);
        var (hand, ring) = (unlock.ButtonPointer.FindDeep("Hand")!, unlock.ButtonPointer.FindDeep("Ring")!);

        // It floated a hand's height above the ring, pointing at the lobby's tiles, all through its bob.
        for (var sample = 0; sample < 9; sample++)
        {
            // Nine samples a tenth of a second apart follow the hand through its movement; a
            // single one could catch it at a lucky height.
            app.Wait(0.1);
            var (pointer, target) = (hand.ScreenRect, ring.ScreenRect);
            // Y grows upwards here: with the ring's centre at 100 and its top at 140, the hand's
            // lower edge may lie from 100 to 160.
            Assert.InRange(pointer.Bottom, target.Center.Y, target.Top + 20);
            Assert.InRange(pointer.Center.X, target.Left, target.Right);
        }
    }

    [Fact]
    public async Task An_onboarding_left_without_going_on_ends_its_check_unseen()
    {
        using var app = Players.InLobby();
        var check = app.Resolve<ILeaguesService>().CheckLeagueOnboarding(debug: true);

        app.Find<LeagueUnlockOnboardingPopupPresenter>(popup => popup.IsVisible).AbortOnboarding();
        // Aborting must complete the pending check with false; a check left hanging would fail
        // here and not at the assertion.
        app.Until(() => check.IsCompleted);
        Assert.False(await check);
        Assert.False(app.IsOpen("LeagueInfoPopup"));
    }

    [Fact]
    public void The_info_opened_from_the_league_screen_closes_without_leading_on()
    {
        using var app = Players.InLobby();
        app.Resolve<IUiSystem>()
            .Open(app.Resolve<UiCatalog>().LeagueInfoPopup, UiCanvasList.Popups, new LeagueInfoPopupUiData(null));
        var info = app.Find<LeagueInfoPopupPresenter>(popup => popup.IsVisible);

        app.Click(info.InfoHeaderBarPresenter.CloseButton);
        app.Until(() => !app.IsOpen("LeagueInfoPopup"));
        app.Wait(1);
        Assert.False(app.IsOpen("LeagueTableTileOnboardingPopup"));
    }
}
