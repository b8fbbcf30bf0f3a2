/*
 * Follows a newly signed-in guest through the first-run screens, the guided game and what comes
 * after it. Each test builds the app directly and signs in itself, since the skill question only
 * comes up on that path. The answer then decides the way: no experience leads straight to the
 * tutorial, while having played before first asks for partners or solo. From there the tests wait
 * on the tutorial's current step or on the client model, and click buttons only once they can be
 * clicked.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.CoreGame.Tutorial;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Spades.App;
using Orindel.Games.Spades.Scenarios.Players;
using Orindel.Games.Spades.Table.Bidding;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.Screens;
using Orindel.Games.Spades.Table.Tutorial;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Spades.Tests;

/// <summary>A newcomer with the flags the server serves Spades: the skill question, the guided first game, the lobby.</summary>
public sealed class SpadesNewcomerTests
{
    [Fact]
    public void A_newcomer_is_asked_once_led_through_the_tutorial_to_a_bid_that_must_follow_the_proposal_and_back_in_the_lobby()
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Spades });
        app.SignInAsGuest();

        var skill = app.Find<SkillSelectionPopupPresenter>();
        // What the login served the newcomer.
        var flags = app.Resolve<IFeatureFlagsService>();
        // Checked ahead of the walk, so a flag that was not served fails here under its own name
        // and not later as a wait that runs out.
        Assert.All(
            [
                FeatureFlag.Ftue,
                FeatureFlag.ExtendedFtue,
                FeatureFlag.SkillSelectionPopupEnabled,
                FeatureFlag.FtueMissionEnabled,
                FeatureFlag.PreferredTeamCountEnabled,
            ],
            flag => Assert.True(flags.GetFlag(flag), $"{flag}")
        );
        app.Click(skill.NoExperienceButton);
        var tutorial = app.Resolve<SpadesTutorialProvider>();
        foreach (
            var step in new[]
            {
                SpadesTutorialStepId.Welcome,
                SpadesTutorialStepId.TargetScore,
                SpadesTutorialStepId.TeamMember,
            }
        )
        {
            // Both the step and the button are awaited. The button has the same name in every
            // step, so the button alone would not tell which step is being clicked away.
            app.Until(
                () =>
                    tutorial.Tutorial.CurrentStep?.StepId == step
                    && app.FindButton("NextButton") is { } next
                    && app.CanClick(next),
                seconds: 120
            );
            Assert.IsType<SpadesTutorial>(tutorial.Tutorial);
            app.Click("NextButton");
        }

        var popup = app.Find<SpadesBiddingPopupPresenter>(found => found.IsVisible, seconds: 120);
        // Only one bid can be chosen, which is how the tutorial makes the player follow its
        // proposal.
        Assert.Single(popup.BiddingButtons, button => button.Interactable);
        var player = new SpadesPlayer(app);
        player.PlayMatch();
        string[] ways = ["Collect", "ToLobbyButton", "ContinueButton"];
        app.Until(
            () =>
            {
                // The goal is tested before anything is clicked, so a button that remains on show
                // once the gift or the lobby is reached is left alone.
                if (app.IsOpen("WelcomeGiftPopup") || app.IsLobbyUsable)
                    return true;
                // The names are tried in the order of the array, and a button that exists but
                // cannot be clicked yet is passed over until a later round of the wait.
                if (ways.Select(app.FindButton).FirstOrDefault(way => way is not null && app.CanClick(way)) is { } way)
                    app.Click(way);
                return false;
            },
            seconds: 120
        );

        Assert.All(player.CardsAtRoundEnd, cards => Assert.Equal(52, cards));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_newcomer_who_has_played_before_chooses_between_partners_and_solo_and_the_lobby_seats_that_choice()
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Spades });
        app.SignInAsGuest();
        app.Click(app.Find<SkillSelectionPopupPresenter>().PlayedBeforeButton);

        var teams = app.Find<NumberSelectionPopupPresenter>(popup => popup.IsVisible);
        // The buttons are indexed by the number of teams, and the counts that are not offered are
        // null slots. Dropping those leaves just the two modes, with the lower count first.
        Assert.Equal(
            [SpadesRuleSetService.TeamMode, SpadesRuleSetService.SoloMode],
            teams.SelectionButtons.Index().Where(slot => slot.Item is not null).Select(slot => slot.Index)
        );
        app.Click(teams.SelectionButtons[SpadesRuleSetService.SoloMode]!);

        // The table group is read only after the popup has closed, when the choice has been taken
        // over.
        app.Until(() => !app.IsOpen(nameof(UiCatalog.FtuePreferredTeamCountPopup)));
        Assert.Equal(
            $"FixedEntry_4_{SpadesRuleSetService.SoloMode}",
            app.Resolve<ITableGroupProvider>().GetTableGroupIdByCategoryId(TableGroupCategoryIds.FixedEntry)
        );
        Assert.Empty(app.Errors);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void The_tutorial_brings_the_target_score_to_the_middle_of_the_table_whatever_the_window(
        int width,
        int height
    )
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Spades, Size = (width, height) });
        app.SignInAsGuest();
        app.Click(app.Find<SkillSelectionPopupPresenter>().PlayedBeforeButton);
        // The slot's index is the team count, so this chooses two teams.
        app.Click(app.Find<NumberSelectionPopupPresenter>(popup => popup.IsVisible).SelectionButtons[2]!);

        var tutorial = app.Resolve<SpadesTutorialProvider>();
        app.Until(
            () =>
                tutorial.Tutorial.CurrentStep?.StepId == SpadesTutorialStepId.TargetScore
                && app.FindButton("NextButton") is { } next
                && app.CanClick(next),
            seconds: 120
        );
        var panel = app.Find<SpadesGameInfoPanelPresenter>().Node;
        // The panel's parent serves as the table, so both rectangles are in the same world units
        // whatever the window's size.
        var table = panel.Parent!.WorldRect;
        var miss = panel.WorldRect.Center - table.Center;
        Assert.True(
            Math.Abs(miss.X) < table.Width * 0.005f && Math.Abs(miss.Y) < table.Height * 0.005f,
            $"the panel stands {miss} off the table's middle"
        );
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_tutorials_last_result_leads_a_newcomer_to_the_welcome_gift_and_not_straight_to_another_table()
    {
        // Even where the next match may follow at once, the tutorial's end leads to the rewards.
        using var app = new HeadlessApp(new Options { Game = GameId.Spades })
        {
            // Set while the app is being built, before the guest signs in, so the flag already
            // holds when the tutorial match starts.
            Flags = { [FeatureFlag.InstantPlayNextEnabled] = true },
        };
        app.SignInAsGuest();
        app.Click(app.Find<SkillSelectionPopupPresenter>().NoExperienceButton);
        var player = new SpadesPlayer(app) { PlaysNextAtOnce = true };
        var model = app.Resolve<SpadesClientModel>();
        app.Until(
            () =>
            {
                // The tutorial's own button goes first, because the guided steps have to be
                // clicked on. The last result is tested before a play step, so the player does not
                // confirm it and its buttons can be examined below.
                if (app.FindButton("NextButton") is { } next && app.CanClick(next))
                    app.Click(next);
                else if (model.IsGameOver && model.SpadesClientState == SpadesClientState.RoundResult)
                    return true;
                else
                    player.PlayStep();
                return false;
            },
            seconds: 600
        );
        // The result offers only to go on, and going on brings the first match's rewards.
        app.Until(() => app.FindButton("ContinueButton") is { } go && app.CanClick(go), seconds: 60);
        // Passes both when the button is missing and when it is there but cannot be clicked.
        Assert.False(app.FindButton("InstantPlayNextButton") is { } instant && app.CanClick(instant));
        string[] ways = ["ContinueButton", "Collect", "ContinueFullScreenButton"];
        app.Until(
            () =>
            {
                // Only the gift ends this wait. Reaching the lobby or another table without it
                // lets the time run out and fails the test.
                if (app.IsOpen("WelcomeGiftPopup"))
                    return true;
                if (ways.Select(app.FindButton).FirstOrDefault(way => way is not null && app.CanClick(way)) is { } way)
                    app.Click(way);
                return false;
            },
            seconds: 120
        );
        Assert.Empty(app.Errors);
    }
}
