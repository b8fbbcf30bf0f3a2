/*
 * Drives the headless app as a new guest from the first-run popups into the tutorial match, then
 * checks how it is seated and whether it survives a killed app. Each test answers the skill
 * question, with the number popup following for a player who has played before, and polls until
 * the model or tutorial reaches a known state. After a restart the objects are resolved again,
 * because references taken earlier belong to the app that was killed.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Spades.App;
using Orindel.Games.Spades.Rules;
using Orindel.Games.Spades.Scenarios.Players;
using Orindel.Games.Spades.Table.Bidding;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.Piles;
using Orindel.Games.Spades.Table.Tutorial;
using Orindel.Shared.Games;

namespace Orindel.Games.Spades.Tests;

/// <summary>The guided first match: seated as the player chose, and kept when the app is closed at it.</summary>
public sealed class SpadesTutorialSeatTests
{
    [Fact]
    public void A_player_who_knows_the_game_and_chose_solo_gets_a_tutorial_of_four_alone()
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Spades });
        app.SignInAsGuest();
        app.Click(app.Find<SkillSelectionPopupPresenter>().PlayedBeforeButton);
        app.Click(
            app.Find<NumberSelectionPopupPresenter>(popup => popup.IsVisible).SelectionButtons[
                SpadesRuleSetService.SoloMode
            ]!
        );

        var model = app.Resolve<SpadesClientModel>();
        // The mode is Undefined until a match is set up, so the assertions have to wait for it to
        // change.
        app.Until(() => model.GameMode != SpadesGameMode.Undefined, seconds: 120);
        Assert.Equal((SpadesGameMode.Solo, 4), (model.GameMode, model.NumberOfTeams));
        Assert.IsType<SpadesSkilledPlayerSoloModeTutorial>(app.Resolve<SpadesTutorialProvider>().Tutorial);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_tutorial_left_by_closing_the_app_is_offered_again_at_the_next_start()
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Spades });
        app.SignInAsGuest();
        app.Click(app.Find<SkillSelectionPopupPresenter>().NoExperienceButton);
        var tutorial = app.Resolve<SpadesTutorialProvider>();
        app.Until(() => tutorial.Tutorial.CurrentStep?.StepId == SpadesTutorialStepId.Welcome, seconds: 120);
        // The match id is kept across the kill; finding the same id afterwards tells a resumed
        // match from a fresh tutorial, which would also open at Welcome.
        var match = app.Resolve<MatchModel>().Match.Id;

        app.Restart(kill: true);
        // The popup is chosen by a clickable confirm button, since one that merely exists may not
        // be open yet.
        var question = app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton), seconds: 120);
        app.Click(question.ConfirmButton);
        tutorial = app.Resolve<SpadesTutorialProvider>();
        app.Until(() => tutorial.Tutorial.CurrentStep?.StepId == SpadesTutorialStepId.Welcome, seconds: 120);
        Assert.Equal(match, app.Resolve<MatchModel>().Match.Id);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_tutorial_left_by_closing_the_app_after_its_first_trick_comes_back_with_the_cards_played_gone_and_no_bid_asked_again()
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Spades });
        app.SignInAsGuest();
        app.Click(app.Find<SkillSelectionPopupPresenter>().PlayedBeforeButton);
        app.Click(
            app.Find<NumberSelectionPopupPresenter>(popup => popup.IsVisible).SelectionButtons[
                SpadesRuleSetService.TeamMode
            ]!
        );
        var player = new SpadesPlayer(app);
        var model = app.Resolve<SpadesClientModel>();
        // Counts only the steps in which the player acted: the bid makes it 1 and the first card
        // 2.
        var moves = 0;
        app.Until(
            () =>
            {
                // The bid and the first card are in; the player leads or follows in the next trick.
                if (model is { SpadesClientState: SpadesClientState.Trick, IsLocalPlayerActive: true } && moves >= 2)
                    return true;
                // Each poll does one thing at most, and the tutorial's own button comes first; the
                // player moves only when that button can't be clicked.
                if (app.FindButton("NextButton") is { } next && app.CanClick(next))
                    app.Click(next);
                else if (player.PlayStep())
                    moves++;
                return false;
            },
            seconds: 300
        );
        var cards = HandCards(app);
        // A hand of 13 less the one card played.
        Assert.Equal(12, cards);

        app.Restart(kill: true);
        app.Click(
            app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton), seconds: 120).ConfirmButton
        );
        model = app.Resolve<SpadesClientModel>();
        app.Until(
            () => model is { SpadesClientState: SpadesClientState.Trick, IsLocalPlayerActive: true },
            seconds: 120
        );
        // Gives a late bid request or card time to show up, so the checks below don't pass too
        // early.
        app.Wait(8);
        Assert.Equal(cards, HandCards(app));
        Assert.DoesNotContain(app.Stage.Scenes.FindAll<SpadesBiddingButton>(), app.CanClick);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Resolves the pile manager on each call, so the same helper reads the hand before and after
    /// the restart.
    /// </summary>
    private static int HandCards(HeadlessApp app) =>
        app.Resolve<ISpadesPilesManager>().GetLocalHandPileView()!.AmountCards;
}
