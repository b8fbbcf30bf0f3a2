/*
 * Asks to leave the table, once through the menu of an ordinary match and once by a bus message in
 * the tutorial, and checks that the question names a stake only in the match, where the colours of
 * its two buttons are checked as well.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Backgammon.Table.Tutorial;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Backgammon.Tests;

[Collection(nameof(BackgammonTables))]
public sealed class BackgammonResignTests
{
    [Fact]
    public void Resigning_asks_with_a_warning_button_and_makes_playing_on_the_main_one()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });
        GameDescriptors.Find(GameId.Backgammon)!.Player(app).SitDown(2);

        app.Click("MenuButton");
        app.Click("LeaveTableButton");
        var question = app.Find<ConfirmPopupPresenter>(popup => popup.IsVisible);

        Assert.Equal("If you resign, you lose this game and your stake of 300 chips.", question.UiData.MessageText);
        // Confirming is what resigns and cancelling is what plays on, so the warning colour
        // belongs to the confirm button.
        Assert.Equal(Palette.Berry, question.ConfirmButton.Node.ButtonColor);
        Assert.Equal(Palette.Go, question.CancelButton.Node.ButtonColor);
        app.Click(question.CancelButton);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_tutorial_which_takes_no_entry_asks_to_resign_without_speaking_of_a_stake()
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Backgammon })
        {
            // With the skill question off, nothing has to be answered between the sign-in and the
            // tutorial's welcome, which the wait below relies on.
            Flags = { [FeatureFlag.SkillSelectionPopupEnabled] = false },
        };
        app.SignInAsGuest();
        var tutorial = app.Resolve<BackgammonTutorialProvider>();
        app.Until(() => tutorial.Tutorial.CurrentStep?.StepId == BackgammonTutorialStepId.Welcome, seconds: 120);

        // The request to leave goes straight onto the bus, without the menu being opened.
        app.Resolve<IMessageBus>().Publish(new CoreGameBusMessages.LeaveTable());
        // Being visible is not enough here: the popup is taken only once its confirm button can be
        // clicked.
        var question = app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton));

        Assert.Equal("If you resign, you lose this game.", question.UiData.MessageText);
        app.Click(question.CancelButton);
        Assert.Empty(app.Errors);
    }
}
