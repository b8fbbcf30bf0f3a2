using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Backgammon.Scenarios;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Games.Backgammon.Table.Screens;
using Orindel.Games.Backgammon.Table.Tutorial;
using Orindel.Shared.Games;

namespace Orindel.Games.Backgammon.Tests;

/// <summary>A newcomer with the flags the server serves Backgammon: the skill question, then the guided first match.</summary>
[Collection(nameof(BackgammonTables))]
public sealed class BackgammonNewcomerTests
{
    [Fact]
    public void Without_the_skill_question_a_new_guest_goes_straight_to_the_tutorial()
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Backgammon })
        {
            Flags = { [FeatureFlag.SkillSelectionPopupEnabled] = false },
        };
        app.SignInAsGuest();

        var tutorial = app.Resolve<BackgammonTutorialProvider>();
        app.Until(() => tutorial.Tutorial.CurrentStep?.StepId == BackgammonTutorialStepId.Welcome, seconds: 120);
        Assert.DoesNotContain(nameof(UiCatalog.SkillSelectionPopup), app.OpenViewNames);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_new_guest_is_asked_how_well_they_know_the_game_and_their_first_own_turn_opens_the_welcome()
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Backgammon });
        app.SignInAsGuest();

        var skill = app.Find<SkillSelectionPopupPresenter>();
        var flags = app.Resolve<IFeatureFlagsService>();
        Assert.All(
            [FeatureFlag.Ftue, FeatureFlag.ExtendedFtue, FeatureFlag.SkillSelectionPopupEnabled],
            flag => Assert.True(flags.GetFlag(flag), $"{flag}")
        );
        // The game has no clubs, and its lobby runs no club step.
        Assert.False(flags.GetFlag(FeatureFlag.ClubsEnabled));
        app.Click(skill.NoExperienceButton);

        // Each seat counts the pips of the position it shows, not of the board the table opened with.
        HashSet<string> pips = [];
        app.Host.Stepped += () =>
            pips.UnionWith(
                app.Stage.Scenes.FindAll<BackgammonCoreGamePlayerPresenter>()
                    .Select(seat => seat.PipCountText.PlainText)
            );
        var tutorial = app.Resolve<BackgammonTutorialProvider>();
        app.Until(() => tutorial.Tutorial.CurrentStep?.StepId == BackgammonTutorialStepId.Welcome, seconds: 120);
        Assert.DoesNotContain("167", pips);

        // The back key puts the host's word away, as its button does, and opens nothing in its place.
        var welcome = app.Find<BackgammonTutorialPopupPresenter>(popup => popup.IsVisible);
        app.Until(() => welcome.IsInteractable);
        app.Host.Press(Key.Escape);
        app.Until(() => !app.OpenViews.Contains(welcome));
        Assert.DoesNotContain(nameof(UiCatalog.CoreGameOptionsMenu), app.OpenViewNames);
        // Only a player who said they never played meets the first match's named bots.
        Assert.True(app.Resolve<IPlayerProfileService>().IsFtueEnabled());

        // The first turn, left alone for minutes, waits for the player: nobody moves for them.
        var player = new BackgammonPlayer(app);
        var board = player.Model.Board!.Clone();
        app.Wait(180);
        Assert.Equal(board, player.Model.Board);
        Assert.Equal(BackgammonClientState.PlaceCheckers, player.Model.BackgammonClientState);

        var ownMoves = 0;
        app.Resolve<IMessageBus>()
            .Subscribe<BackgammonCoreGameBusMessages.CheckerMoved>(
                moved => ownMoves += moved.Move.PlayerIndex == player.Model.LocalPlayerIndex ? 1 : 0,
                this
            );
        player.PlayUntilResult();
        Assert.True(player.Model.IsGameOver);
        // The welcome asks the player to tap a checker or drag it, and every move of theirs was a tap or a drag.
        Assert.True(ownMoves >= 4, $"{ownMoves} moves");
        Assert.Equal(ownMoves, player.Taps + player.Drags);
        Assert.Empty(player.Disagreements(checkersASide: null));
        Assert.Empty(app.Errors);
    }

    /// <summary>The tutorial waits for the learner, so no clock stands round their portrait, full and still.</summary>
    [Fact]
    public void The_tutorials_turn_that_waits_for_the_learner_shows_no_clock()
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Backgammon })
        {
            Flags = { [FeatureFlag.SkillSelectionPopupEnabled] = false },
        };
        app.SignInAsGuest();
        var tutorial = app.Resolve<BackgammonTutorialProvider>();
        app.Until(() => tutorial.Tutorial.CurrentStep?.StepId == BackgammonTutorialStepId.Welcome, seconds: 120);
        var welcome = app.Find<BackgammonTutorialPopupPresenter>(popup => popup.IsVisible);
        app.Until(() => welcome.IsInteractable);
        app.Host.Press(Key.Escape);
        app.Until(() => !app.OpenViews.Contains(welcome));
        app.Wait(1);

        var timer = app
            .Stage.Scenes.FindAll<BackgammonCoreGamePlayerPresenter>()
            .Single(seat => seat.IsLocalPanel)
            .View.GameplayTimerWidget;
        Assert.Equal(BackgammonClientState.PlaceCheckers, new BackgammonPlayer(app).Model.BackgammonClientState);
        Assert.Equal(0, timer.ProgressImage!.FillAmount);
        Assert.False(timer.ProgressRotationIndicator!.ActiveInHierarchy);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// A learner who closes the app in the tutorial finds it again at the step that fits the board: the welcome while
    /// it still waited for them, none once they have played on past it. Then the match goes on to the closing words,
    /// and no two of the host's words ever show at once.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void A_tutorial_taken_up_after_a_restart_shows_the_step_that_fits_and_plays_to_its_closing_words(int moves)
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Backgammon })
        {
            Flags = { [FeatureFlag.SkillSelectionPopupEnabled] = false },
        };
        app.SignInAsGuest();
        var player = new BackgammonPlayer(app);
        var tutorial = app.Resolve<BackgammonTutorialProvider>();
        app.Until(() => tutorial.Tutorial.CurrentStep?.StepId == BackgammonTutorialStepId.Welcome, seconds: 120);
        if (moves > 0)
            player.PlayUntil(() => player.Moves >= moves);

        app.Restart(kill: true);
        var question = app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton), seconds: 120);
        app.Click(question.ConfirmButton);
        app.Until(() => player.Model.BackgammonClientState == BackgammonClientState.PlaceCheckers, seconds: 120);
        app.Wait(1);

        tutorial = app.Resolve<BackgammonTutorialProvider>();
        Assert.True(tutorial.Tutorial.IsActive);
        Assert.Equal(BackgammonTutorialStepId.Welcome, tutorial.Tutorial.CurrentStep?.StepId);
        Assert.Equal(moves == 0 ? ["TutorialWelcome"] : [], Lessons(app));
        Assert.Empty(player.Disagreements(checkersASide: null));

        var lessons = 0;
        app.Host.Stepped += () => lessons = Math.Max(lessons, Lessons(app).Count());
        player.PlayUntilResult();
        Assert.True(player.Model.IsGameOver);
        Assert.Equal(BackgammonTutorialStepId.Final, tutorial.Tutorial.CurrentStep?.StepId);
        Assert.Equal(["TutorialFinal"], Lessons(app));
        Assert.Equal(1, lessons);
        Assert.Empty(app.Errors);
    }

    private static IEnumerable<string> Lessons(HeadlessApp app) =>
        app.OpenViewNames.Where(name => name is "TutorialWelcome" or "TutorialFinal");
}
