using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Ui.Kit.Popups;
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

        Assert.Equal(Palette.Berry, question.ConfirmButton.Node.ButtonColor);
        Assert.Equal(Palette.Go, question.CancelButton.Node.ButtonColor);
        app.Click(question.CancelButton);
        Assert.Empty(app.Errors);
    }
}
